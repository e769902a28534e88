/// <summary>The female characters; the value is the character id, and the name is part of the model's path.</summary>
public enum RoleGirlType
{
    Beggar = 0,
    Farmer = 1,
    Fat = 2,
    Lady = 3,
    Nude = 4,
    Queen = 5,
    Worker = 6,
    BearHead = 7,
    PigHead = 8,
}
