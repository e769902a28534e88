/*
 * Checks that InterfaceSerializer hands its values to the fields of a container component, first
 * value to first declared field, when the objects wake. Build prepares both components on one
 * object, and the tests then look at the slots and the log. Mismatches are reported as logged
 * errors naming the field, so they do not reach the caller as exceptions.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Framework.Utils;

public sealed class InterfaceSerializerTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheValuesFillTheContainersOwnFieldsInDeclarationOrderWhenItComesAlive()
    {
        Image? image = null;
        // The lambda also captures the image, to compare it with the private field read through
        // Second.
        var slots = Build(go => [go.transform, image = go.AddComponent<Image>()]);

        Assert.Same(slots.transform, slots.first);
        Assert.Same(image, slots.Second);
        _world.AssertNoErrors();
    }

    [Fact]
    public void TooFewValuesStopAtTheFirstFieldLeftOverWithAClearErrorKeepingTheEarlierOnes()
    {
        var slots = Build(go => [go.transform]);

        Assert.NotNull(slots.first);
        Assert.Null(slots.Second);
        Assert.Contains(_world.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("'_second'", StringComparison.Ordinal));
    }

    [Fact]
    public void AValueThatDoesNotFitItsFieldIsNamedInTheError()
    {
        // An Image is no Transform, so the first field stays null.
        var slots = Build(go => [go.AddComponent<Image>(), go.AddComponent<Image>()]);

        Assert.Null(slots.first);
        Assert.Contains(_world.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("'first'", StringComparison.Ordinal));
    }

    /// <summary>Builds the container and its serializer as a scene would: every field set before either wakes.</summary>
    private static SerializedSlots Build(Func<GameObject, Component[]> values)
    {
        // The scope is disposed when the method returns, so the caller receives slots the
        // serializer has already handled.
        using var scope = BuildScope.Begin();
        var go = new GameObject("Serialized", rectTransform: true);
        var slots = go.AddComponent<SerializedSlots>();
        var serializer = go.AddComponent<InterfaceSerializer>();
        serializer.container = slots;
        serializer.values = values(go);
        return slots;
    }
}
