/*
 * Checks each screen named by ScreenShowcase.Screens in two ways: the default font must have a
 * glyph for each non-space character of its texts, and its buttons must post a click when invoked.
 * Both theories get their screen from Show, which builds the start panel on a canvas of its own or
 * opens the screen through the rig and waits for it to settle. xUnit makes a new instance per
 * case, so no screen sees the world or the recorded sounds of another.
 */
using Isleway.Content.Catalogue;
using Isleway.Content.Screens.Showcase;
using Isleway.Content.Screens.Templates;
using Kx.Game;
using KxFramework.Core;

namespace Isleway.Game.Tests.Presentation.Screens;

/// <summary>What every screen's template must hold: text the shipped font can draw, and buttons that click.</summary>
public sealed class ScreenTemplateTests : IDisposable
{
    /// <summary>The texts the screens set as they run, beside those their templates hold.</summary>
    private static readonly string[] RunningTexts = ["Claim", "Lack Of Noney", "Ads Is Loading", "Level 51", "+20%", "100%", "0123456789"];

    private readonly TestWorld _world = new();
    private readonly ScreenRig _rig;

    public ScreenTemplateTests()
    {
        _rig = ScreenRig.Start(_world, withCharacters: true);
    }

    public void Dispose() => _world.Dispose();

    public static TheoryData<string> Screens => new(ScreenShowcase.Screens);

    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryTextAScreenShowsIsInTheFontsGlyphSet(string screen)
    {
        var root = Show(screen);
        var font = Font.GetDefault()!;
        var texts = new List<string>();
        // Inactive objects count too, so a text that appears only in some later state is checked
        // now.
        foreach (var text in root.GetComponentsInChildren<Text>(includeInactive: true))
        {
            texts.Add(text.displayText);
        }

        foreach (var dropdown in root.GetComponentsInChildren<Dropdown>(includeInactive: true))
        {
            foreach (var option in dropdown.options)
            {
                texts.Add(option.text);
            }
        }

        // Style names come from data, not from a template, so they are checked with each screen
        // whether or not it shows them.
        foreach (var style in ((StyleData)Resources.Load(CatalogueFiles.StyleDataPath)!).dataList)
        {
            texts.Add(style.name);
        }

        texts.AddRange(RunningTexts);
        foreach (string text in texts)
        {
            foreach (char c in text)
            {
                Assert.True(char.IsWhiteSpace(c) || font.HasCharacter(c), "'" + c + "' of \"" + text + "\" on " + screen + " is not in the font.");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryButtonAPlayerPressesClicks(string screen)
    {
        var root = Show(screen);
        foreach (var button in root.GetComponentsInChildren<Button>(includeInactive: true))
        {
            // The hidden debug button keeps quiet, so that nobody finds it by ear.
            if (button.name == "Btn_Debug")
            {
                continue;
            }

            // Cleared per button, or the click of an earlier one would let a silent button pass.
            _rig.Sounds.Clear();
            // Invoking the event skips hit testing, so hidden and covered buttons are reached as
            // well.
            button.onClick.Invoke();
            Assert.True(_rig.Sounds.Contains(SoundPack.Click), "'" + button.name + "' on " + screen + " makes no click.");
        }
    }

    /// <summary>The screen open and settled (or the start panel placed), with every element awake.</summary>
    private Component Show(string screen)
    {
        if (screen == ScreenShowcase.StartPanel)
        {
            Transform canvas;
            using (BuildScope.Begin())
            {
                var go = new GameObject("Level Canvas", rectTransform: true);
                go.AddComponent<Canvas>();
                canvas = go.transform;
            }

            var panel = StartPanel.Build(canvas);
            _world.Step();
            return panel;
        }

        // This value is static and would otherwise keep what earlier code left in it, so it is set
        // before the screen opens.
        GameDefine.UnlockRolePrercent = 90;
        _rig.Screens.OpenUI(screen, null, true, null);
        // The list must hold the screen before its first entry is returned below; the extra run
        // then lets the opening animation finish.
        _world.RunUntil(() => _rig.Screens.uiList.Count > 0, 2f);
        _world.RunFor(ScreenRig.Animation);
        return _rig.Screens.uiList[0];
    }
}
