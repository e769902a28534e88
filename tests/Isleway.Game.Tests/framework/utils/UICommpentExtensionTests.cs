/*
 * Checks the alpha helpers on an Image: SetAlpha writes at once, while FadeTo runs a tween that
 * follows game time and ends with its object.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Framework.Utils;

public sealed class UICommpentExtensionTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Image _image = new GameObject("Image", rectTransform: true).AddComponent<Image>();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void SetAlphaKeepsRedGreenAndBlue()
    {
        _image.color = new Color(1f, 0f, 0f, 1f);

        _image.SetAlpha(0.5f);

        Assert.Equal(new Color(1f, 0f, 0f, 0.5f), _image.color);
    }

    [Fact]
    public void FadeToReachesTheAlphaInGameTimeAndKeepsAColourChangedMeanwhile()
    {
        _image.color = new Color(1f, 0f, 0f, 1f);

        _image.FadeTo(0f, 1f);
        _world.RunFor(0.5f, 0.05f);
        Assert.InRange(_image.color.a, 0.01f, 0.99f);
        // The blue must survive to the end, so the fade may write alpha only and has to keep the
        // colour it finds.
        _image.color = new Color(0f, 0f, 1f, _image.color.a);

        Time.timeScale = 0f;
        float held = _image.color.a;
        _world.RunFor(1f, 0.05f);
        Assert.Equal(held, _image.color.a);

        Time.timeScale = 1f;
        // With 0.5 s before the pause, 0.55 s more passes the 1 s duration.
        _world.RunFor(0.55f, 0.05f);
        Assert.Equal(new Color(0f, 0f, 1f, 0f), _image.color);
    }

    [Fact]
    public void AFadeEndsQuietlyWithItsGraphic()
    {
        _image.FadeTo(0f, 1f);
        _world.Step();

        Object.Destroy(_image.gameObject);
        _world.Frames(3);

        // The count covers the whole engine, so a tween left behind by the destroyed image would
        // show here.
        Assert.Equal(0, TweenEngine.ActiveCount);
        _world.AssertNoErrors();
    }
}
