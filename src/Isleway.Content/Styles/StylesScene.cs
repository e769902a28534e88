using Isleway.Content.Stage;

namespace Isleway.Content.Styles;

/// <summary>
/// A level's view of every scene style: a fixture level laid on the style's dressing under the level
/// scene's light and camera, with the avatar on the entry tile and the look's name at the top. Open it
/// with <c>--scene Styles</c> (or <c>--style N</c>, <c>--colors N</c> for one look); the arrow keys
/// step through the looks, and swipes play the fixture, so the later lands and their ground pieces
/// rise into view.
/// </summary>
public static class StylesScene
{
    public const string Name = "Styles";

    public static void Build()
    {
        var light = Node.Empty("Directional Light").Turned(Rotation.Euler(52f, -28f, 0f)).Add<Light>();
        light.color = Color.FromBytes(255, 248, 236);
        light.ambient = 0.58f;

        var player = LevelAvatar.Build();
        LevelCamera.Build(player.lookAtPoint!);
        var canvas = Node.Ui("Caption").With<Canvas>().With(out CanvasScaler scaler).transform;
        scaler.referenceResolution = Canvas.DesignSize;
        scaler.matchWidthOrHeight = 0.5f;
        var caption = Node.Ui("Name", canvas).Rect(new Vector2(0f, 840f), new Vector2(1000f, 120f)).Label(string.Empty, 80, Color.white).ClickThrough();

        var showcase = Node.Empty("Game Res Loader").Add<StyleShowcase>();
        showcase.player = player;
        showcase.caption = caption;

        // The avatar wakes once its character is in the pool and the dressing is in place.
        player.gameObject.SetActive(false);
    }
}
