namespace Isleway.Engine;

/// <summary>Free tween objects of one kind, reused so that making tweens stops allocating once warm.</summary>
internal static class TweenPool<T> where T : TweenCore, new()
{
    // Sized up front, so the first tweens to finish do not allocate the stack mid-game.
    private static readonly Stack<T> Free = new(32);

    // Each kind of tween signs up the first time it is used, so a new kind needs no list kept by hand.
    // Registered resets run after the runner's own, which hands the running tweens back here first.
    static TweenPool() => EngineRuntime.RegisterReset(Free.Clear);

    public static T Rent() => Free.Count > 0 ? Free.Pop() : new T();

    public static void Return(T core) => Free.Push(core);
}
