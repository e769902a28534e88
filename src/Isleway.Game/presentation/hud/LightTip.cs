/*
 * Turns HUD command notifications into light flashes, listening from Awake until OnDestroy. A
 * matching command starts a coroutine that tweens that light's percent to 1 and later back to 0.
 * Red takes its hold from the event's ParamsFloat.
 */
using System.Collections;
using Kx.Lerp;
using KxFramework.Core;

namespace Kx.Game;

/// <summary>A green and a red light that flash on the HUD commands "Green" and "Red".</summary>
public class LightTip : Behaviour
{
    private const float FadeTime = 0.3f;
    private const float GreenHold = 1f;

    /// <summary>0 dark, 1 lit.</summary>
    public KxLerpBase? red;

    public KxLerpBase? green;

    private readonly NotifyListening _listening;

    public LightTip()
    {
        _listening = new NotifyListening(NotifyType.Msg_GameUiCmd, GameUiCmd);
    }

    protected override void Awake()
    {
        _listening.Start();
    }

    protected override void OnDestroy()
    {
        _listening.Stop();
    }

    private void GameUiCmd(NotifyEvent _event)
    {
        if (string.Equals(_event.Cmd, "Green", StringComparison.Ordinal))
        {
            Flash(green, GreenHold);
        }
        else if (string.Equals(_event.Cmd, "Red", StringComparison.Ordinal))
        {
            Flash(red, _event.ParamsFloat);
        }
    }

    private void Flash(KxLerpBase? light, float hold)
    {
        // Commands still arrive while the object is inactive, when a coroutine cannot be started,
        // so they are dropped.
        if (light is not null && gameObject.activeInHierarchy)
        {
            StartCoroutine(FlashRoutine(light, hold));
        }
    }

    private static IEnumerator FlashRoutine(KxLerpBase light, float hold)
    {
        // The tween is not awaited, so the hold includes the fade-in: green is full at 0.3 s,
        // starts fading at 1 s and is dark at 1.3 s.
        light.AnimationTo(1f, FadeTime);
        yield return new WaitForSeconds(hold);
        light.AnimationTo(0f, FadeTime);
    }
}
