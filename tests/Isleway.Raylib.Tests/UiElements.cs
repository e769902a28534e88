namespace Isleway.Raylib.Tests;

/// <summary>UI objects for the host's geometry tests, on a root canvas whose units are design pixels.</summary>
internal static class UiElements
{
    public static Transform Canvas() => new GameObject("Canvas", true).AddComponent<Canvas>().transform;

    /// <summary>An element centred on its pivot at <paramref name="position"/> (design pixels, y up).</summary>
    public static T Add<T>(Transform parent, Vector2 position, Vector2 size, float degrees = 0f, float scaleX = 1f, float scaleY = 1f)
        where T : Component, new()
    {
        var go = new GameObject(typeof(T).Name, true);
        var rect = (RectTransform)go.transform;
        rect.SetParent(parent, false);
        rect.SetAnchors(Vector2.Zero, Vector2.Zero);
        rect.sizeDelta = size;
        rect.anchoredPosition = position;
        rect.localEulerAngles = new Vector3(0f, 0f, degrees);
        rect.localScale = new Vector3(scaleX, scaleY, 1f);
        return go.AddComponent<T>();
    }

    public static Sprite Sprite(int width, int height, Vector4 border = default) =>
        new("sprite", width, height, new byte[width * height * 4]) { border = border };

    public static Matrix3x2 ToWindow(Component element, Letterbox box) =>
        WindowMapping.ElementToWindow(element.transform.localToWorldMatrix, box);

    /// <summary>Where an element-space point lands in the window, the long way: through world space and the letterbox.</summary>
    public static Vector2 ThroughWorld(Component element, Vector2 local, Letterbox box)
    {
        var world = element.transform.TransformPoint(new Vector3(local, 0f));
        return box.DesignToScreen(new Vector2(world.X, world.Y));
    }

    public static void AssertClose(Vector2 expected, Vector2 actual, float tolerance = 1e-3f)
    {
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, "Expected " + expected + " but got " + actual + ".");
    }
}
