/*
 * Checks the sprite colour target and the blend shape target. Components are added without a build
 * scope and get their fields afterwards, so these tests rely on the fields being read when Lerp
 * runs.
 */
using Kx.Lerp;

namespace Isleway.Game.Tests.Presentation.Lerp;

public sealed class SpriteAndBlendShapeTargetTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Black and red differ in the red channel alone, so it equals the clamped percent: 1.5 gives 1
    /// and -1 gives 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1.5f, 1f)]
    [InlineData(-1f, 0f)]
    public void TheSpriteColourBlendsBetweenItsEndsClamped(float percent, float red)
    {
        var lerp = new GameObject("Sprite").AddComponent<KxLerpSpriteColor>();
        lerp.graphic = lerp.gameObject.AddComponent<SpriteRenderer>();
        lerp.start = Color.black;
        lerp.end = Color.red;

        lerp.Lerp(percent, false, true);

        Assert.Equal(red, lerp.graphic.color.r, 4);
    }

    [Fact]
    public void EveryListedBlendShapeTakesAHundredTimesThePercent()
    {
        var lerp = new GameObject("Face").AddComponent<KxLerpSkinmeshRenderBlendShape>();
        var mesh = lerp.gameObject.AddComponent<SkinnedMeshRenderer>();
        mesh.AddBlendShape("Smile");
        mesh.AddBlendShape("Blink");
        mesh.AddBlendShape("Frown");
        lerp.skinnedMesh = mesh;
        lerp.id = [0, 2];

        // Weights run from 0 to 100, so 0.25 becomes 25. Shape 1 is not in the id list and stays
        // at 0; a percent of 3 stops at 100.
        lerp.Lerp(0.25f, false, true);

        Assert.Equal(new[] { 25f, 0f, 25f }, Enumerable.Range(0, 3).Select(mesh.GetBlendShapeWeight));
        lerp.Lerp(3f, false, true);
        Assert.Equal(100f, mesh.GetBlendShapeWeight(0));
    }

    [Fact]
    public void AnIndexWithNoShapeIsReportedNotThrown()
    {
        var lerp = new GameObject("Face").AddComponent<KxLerpSkinmeshRenderBlendShape>();
        // The mesh has no shapes and id is left at its default, which leads to index 0, the one
        // named in the error.
        lerp.skinnedMesh = lerp.gameObject.AddComponent<SkinnedMeshRenderer>();

        lerp.Lerp(0.5f, false, true);

        Assert.True(_world.Log.Contains(LogLevel.Error, "has no blend shape 0"));
    }
}
