/// <summary>The place of each material in a level's material set.</summary>
public enum Map_MatType
{
    Water = 0,
    Ground = 1,
    Prop2 = 2,
    Prop = 3,
    Money = 4,
    Block = 5,
}
