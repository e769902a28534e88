using KxFramework.Core;

namespace Isleway.Game.Tests.Framework;

/// <summary>
/// Writes every resource-load notification and every callback into one list, as "frame: msg path
/// object" and "frame: cb path object token", so order across the bus and the callbacks shows.
/// </summary>
internal sealed class DeliveryLog : IResLoadCallback
{
    public readonly List<string> Lines = new();
    public readonly List<Object?> Delivered = new();

    public DeliveryLog()
    {
        NotifacitionManager.AddObserver(NotifyType.Msg_Resouce_Load, e => Lines.Add(Time.frameCount + ": msg " + e.Cmd + " " + Describe(e.GameObj)));
    }

    /// <summary>Thrown by the callback for the next this many objects.</summary>
    public int FailNext { get; set; }

    public void OnLoad(string path, Object? _obj, object? _data)
    {
        Lines.Add(Time.frameCount + ": cb " + path + " " + Describe(_obj) + " " + (_data ?? "-"));
        Delivered.Add(_obj);
        if (FailNext > 0)
        {
            FailNext--;
            throw new InvalidOperationException("callback refused " + path);
        }
    }

    private static string Describe(Object? obj) => obj is null ? "null" : obj.name;
}
