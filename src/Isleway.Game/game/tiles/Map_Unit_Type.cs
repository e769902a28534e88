/// <summary>The kind of a land's tile: it decides where a move stops, what it counts and what arrival does.</summary>
public enum Map_Unit_Type
{
    None = 0,
    Block = 1,
    Block_Move = 2,
    Block_Exit = 3,
    Block_Corner = 4,
    Block_Turn = 5,
    Block_Transfer = 6,
    Block_Stop = 7,
    Stick_Line = 8,
    Stick_Corner = 9,
    Block_None = 10,
    Block_Event = 11,
}
