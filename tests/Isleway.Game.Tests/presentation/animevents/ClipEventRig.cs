namespace Isleway.Game.Tests.Presentation;

/// <summary>Animated objects for the clip-event components: each with a clip player holding the shared clips.</summary>
internal static class ClipEventRig
{
    /// <summary>A looping clip of <paramref name="length"/> seconds that moves nothing; only its events matter.</summary>
    public static AnimationClip Clip(string name, float length) => new(name, length, WrapMode.Loop);

    /// <summary>An object with a clip player that knows <paramref name="clips"/>, built with <paramref name="dress"/> before it wakes.</summary>
    public static T Build<T>(string name, Action<T, ClipPlayer> dress, params AnimationClip[] clips)
        where T : Behaviour, new()
    {
        using (BuildScope.Begin())
        {
            var go = new GameObject(name);
            var player = go.AddComponent<ClipPlayer>();
            foreach (var clip in clips)
            {
                player.AddClip(clip);
            }

            var component = go.AddComponent<T>();
            dress(component, player);
            return component;
        }
    }

    /// <summary>An effect that counts the messages it hears.</summary>
    public static EffectProbe Effect(string name)
    {
        var go = new GameObject(name);
        go.SetActive(false);
        return go.AddComponent<EffectProbe>();
    }
}
