/*
 * Tests the two-button switch: setting isOn from code only changes what is shown, while a tap also
 * reports through the callback and posts a sound. The constructor builds the switch with both
 * buttons in one place and collects reports and sound commands in two lists. AssertShows then
 * checks that the state and the two buttons' activation agree.
 */
using System.Globalization;
using Isleway.Game.Tests.Framework;
using Kx;
using KxFramework.Core;

namespace Isleway.Game.Tests.Presentation.Widgets;

public sealed class KxSwitchButtonTests : IDisposable
{
    private static readonly Vector2 Place = new(400f, 900f);

    private readonly TestWorld _world = new();
    private readonly List<string> _sounds = new();
    private readonly List<bool> _reports = new();
    private readonly KxSwitchButton _switch;

    public KxSwitchButtonTests()
    {
        FrameworkRoot.Start();
        // Formatted in the invariant culture, so the text compared below does not depend on the
        // machine's locale.
        NotifacitionManager.AddObserver(NotifyType.Msg_SoundController, e => _sounds.Add(string.Create(CultureInfo.InvariantCulture, $"{e.Cmd} {e.ParamsInt} {e.ParamsFloat}")));
        using (BuildScope.Begin())
        {
            var canvas = WidgetRig.Canvas();
            _switch = WidgetRig.Node(canvas, "Switch", Vector2.Zero, Vector2.One).gameObject.AddComponent<KxSwitchButton>();

            // Both sit in one place, as in the settings screen: only the shown one can be hit.
            _switch.buttonOn = WidgetRig.Button(canvas, "On", Place);
            _switch.buttonOff = WidgetRig.Button(canvas, "Off", Place);
        }

        _switch.callback = _reports.Add;
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SettingTheStateShowsItsButtonWithoutReportingOrSound(bool on)
    {
        // Setting false has to act even though isOn already reads false: both buttons are still
        // active at this point, and skipping an unchanged value would leave On showing.
        _switch.isOn = on;

        AssertShows(on);
        Assert.Empty(_reports);
        Assert.Empty(_sounds);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TappingTheShownButtonFlipsTheStateReportsItAndClicks(bool on)
    {
        _switch.isOn = on;

        // Half the button's size is added to Place to hit the middle of the button, not its edge.
        _world.Click(Place + (WidgetRig.ButtonSize / 2f));
        AssertShows(!on);
        Assert.Equal([!on], _reports);
        Assert.Equal(["Play 9 0"], _sounds);

        // The same point now hits the other button, as the first tap swapped which one is active.
        // From true the state goes to false and back.
        _world.Click(Place + (WidgetRig.ButtonSize / 2f));
        AssertShows(on);
        Assert.Equal([!on, on], _reports);
        Assert.Equal(2, _sounds.Count);
    }

    [Fact]
    public void UntilAStateIsShownBothButtonsKeepTheirTemplateActivation()
    {
        // A fresh switch reads as off while both buttons are active, so isOn alone does not tell
        // which button is visible until a state has been set.
        Assert.True(_switch.buttonOn!.gameObject.activeSelf);
        Assert.True(_switch.buttonOff!.gameObject.activeSelf);
        Assert.False(_switch.isOn);
    }

    private void AssertShows(bool on)
    {
        Assert.Equal(on, _switch.isOn);
        Assert.Equal(on, _switch.buttonOn!.gameObject.activeSelf);
        Assert.Equal(!on, _switch.buttonOff!.gameObject.activeSelf);
    }
}
