using Kx.Game;

/// <summary>A stop tile: every move ends on it, without the end-of-move shake.</summary>
public class Map_Unit_Stop : Map_Unit_Prop
{
    public override bool CanStop(PlayerController player, int _ext) => true;

    public override bool CanCollect() => !isCollect;

    public override bool OnPlayerEnter(PlayerController player)
    {
        QuilSoundPlay.Play(SoundPack.Prop_Stop, 0f);
        if (!isCollect)
        {
            WhenCollectDo(player);
        }

        return true;
    }
}
