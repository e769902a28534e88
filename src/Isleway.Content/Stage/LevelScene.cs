using Isleway.Content.Sounds;
using Kx.Game;

namespace Isleway.Content.Stage;

/// <summary>
/// The level scene "Vq_Level02": the main light, the camera rig, the avatar, the sound player with the
/// game's eleven sounds, the HUD with its tips and the direction buttons, and the starter that places
/// the current level's layout.
/// </summary>
public static class LevelScene
{
    public const string Name = "Vq_Level02";

    public static void Build()
    {
        var light = Node.Empty("Directional Light").Turned(Rotation.Euler(52f, -28f, 0f)).Add<Light>();
        light.color = Color.FromBytes(255, 248, 236);
        light.ambient = 0.58f;
        light.shadows = LightShadows.Soft;

        Clouds.Build();
        var player = LevelAvatar.Build();
        LevelCamera.Build(player.lookAtPoint!);
        Node.Empty("Sound Player").Add<QuilSoundPlay>().audioClips = GameSounds.LoadSoundPack();

        var (_, pool, buttons) = LevelHud.Build();
        var starter = Node.Empty("Level").Add<LevelSceneStarter>();
        starter.player = player;
        starter.pool = pool;
        for (int i = 0; i < buttons.Length; i++)
        {
            var target = buttons[i].gameObject;
            buttons[i].onClick.AddListener(() => starter.OnButtonClick(target));
        }

        // The avatar wakes once its character is in the pool.
        player.gameObject.SetActive(false);
    }
}
