namespace Isleway.Engine;

/// <summary>
/// Delivers a player's clip events to the behaviours of its object, by method name. Receivers are looked
/// up once per name and looked up again when the object's components change. An event nobody receives is
/// reported once per name. An owned event calls its owner alone, and passes quietly over the players of
/// the shared clip that its owner is not on.
/// </summary>
internal sealed class ClipEventDispatcher
{
    private readonly Dictionary<string, Entry> _byFunction = new(StringComparer.Ordinal);

    public void Dispatch(GameObject target, AnimationEvent e, AnimationClip clip)
    {
        var owner = e.owner;
        if (owner is not null && (owner.IsDestroyed || !ReferenceEquals(owner.gameObject, target)))
        {
            return;
        }

        var components = target.Components;
        if (!_byFunction.TryGetValue(e.functionName, out var entry) || entry.ComponentCount != components.Count)
        {
            entry = Collect(components, e.functionName);
            _byFunction[e.functionName] = entry;
        }

        if (entry.Receivers.Count == 0)
        {
            if (!entry.Reported)
            {
                entry.Reported = true;
                Debug.LogError("Clip '" + clip.name + "' calls '" + e.functionName + "', which no behaviour on '" + target.name + "' has.");
            }

            return;
        }

        for (int i = 0; i < entry.Receivers.Count; i++)
        {
            var receiver = entry.Receivers[i];
            if (receiver.Owner.IsDestroyed || (owner is not null && !ReferenceEquals(receiver.Owner, owner)))
            {
                continue;
            }

            try
            {
                receiver.Call(e);
            }
            catch (Exception ex)
            {
                Debug.LogException(ex);
            }
        }
    }

    private static Entry Collect(WalkList<Component> components, string functionName)
    {
        var entry = new Entry(components.Count);
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour behaviour && !behaviour.IsDestroyed)
            {
                var receiver = ClipEventReceiver.Find(behaviour, functionName);
                if (receiver is not null)
                {
                    entry.Receivers.Add(receiver);
                }
            }
        }

        return entry;
    }

    private sealed class Entry
    {
        public Entry(int componentCount)
        {
            ComponentCount = componentCount;
        }

        public int ComponentCount { get; }

        public List<ClipEventReceiver> Receivers { get; } = new(1);

        public bool Reported { get; set; }
    }
}
