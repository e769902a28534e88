using KxFramework.Core;

namespace Isleway.Game.Tests.Level;

/// <summary>
/// One game booted headless and kept for a whole test class, moved from level to level the way the game
/// moves: through the scene-change screen. A test that did not hand the game back in order (it failed
/// half-way) has the next one boot a fresh game, so one broken level does not fail the others.
/// </summary>
public sealed class BootedGame : IDisposable
{
    private TestWorld? _world;
    private GameCycleRig? _rig;
    private bool _handedBack;

    /// <summary>The game at level <paramref name="level"/> (from 0), its layout placed and its start panel showing; the log starts empty.</summary>
    internal GameCycleRig At(int level)
    {
        if (_rig is null || !_handedBack)
        {
            _world?.Dispose();
            _world = new TestWorld();
            _rig = GameCycleRig.Boot(_world, level);
        }
        else if (GameDefine.level != level)
        {
            GameDefine.level = level;
            NotifacitionManager.Post(NotifyType.Msg_GameCmd, "GameReload");
            _rig.WaitForLevel();
        }

        _handedBack = false;
        _rig.World.Log.Clear();
        return _rig;
    }

    /// <summary>The test is done with the game and left it at a level's start.</summary>
    internal void HandBack() => _handedBack = true;

    public void Dispose() => _world?.Dispose();
}
