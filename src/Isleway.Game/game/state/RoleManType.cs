/// <summary>The male characters; the value is the character id, and the name is part of the model's path.</summary>
public enum RoleManType
{
    Beggar = 0,
    Handsome = 1,
    Manager = 2,
    Normal01 = 3,
    Normal02 = 4,
    Nude = 5,
    Worker = 6,
    BearHead = 7,
    PigHead = 8,
}
