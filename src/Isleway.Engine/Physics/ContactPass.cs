namespace Isleway.Engine;

/// <summary>
/// Finds which colliders touch, once a frame after the tweens have moved things and before LateUpdate,
/// and tells both objects of each contact.
/// </summary>
/// <remarks>
/// <para>
/// A contact is a pair of enabled colliders on active objects whose volumes overlap. A pair found for
/// the first time enters, a pair found again stays, and a pair no longer found exits. A pair also exits
/// when one of its colliders is disabled, its object deactivated or destroyed: what entered always
/// exits, so a relay that counts what is inside it never keeps a ghost. The exit comes in the next
/// pass, to whichever side can still hear it; a collider switched off and on again between two passes
/// keeps its contacts.
/// </para>
/// <para>
/// In a pass, exits are told first, then enters and stays. Each side hears it on its enabled behaviours,
/// in component order, while its object is active. A handler may move, enable, disable or destroy
/// colliders; the pass acts on that in the next frame. An exception in one handler is logged and the
/// others still run.
/// </para>
/// <para>
/// Colliders are swept along x (sorted by their left edge), so only those that overlap along x are
/// tested against each other. Nothing is allocated once the pairs and lists have grown to their size.
/// The order of a pass's calls depends only on what was done before it, so runs repeat exactly.
/// </para>
/// </remarks>
internal static class ContactPass
{
    /// <summary>The enabled colliders, kept in the order of the last pass's sweep, so the next sort has little to do.</summary>
    private static readonly List<Collider> Registered = new(64);
    private static readonly Dictionary<long, ContactPair> Pairs = new(64);
    private static readonly Stack<ContactPair> SparePairs = new();
    private static readonly List<ContactPair> Found = new(64);
    private static readonly List<ContactPhase> FoundPhases = new(64);
    private static readonly List<long> Ended = new(16);

    /// <summary>Each registered collider's volume for this pass, in the same order.</summary>
    private static ColliderShape[] _shapes = new ColliderShape[64];
    private static int _pass;

    /// <summary>Contacts currently held, for tests.</summary>
    public static int PairCount => Pairs.Count;

    public static void Register(Collider collider) => Registered.Add(collider);

    public static void Unregister(Collider collider) => Registered.Remove(collider);

    public static void Tick()
    {
        if (Registered.Count == 0 && Pairs.Count == 0)
        {
            return;
        }

        _pass++;
        int count = Sweep();
        FindContacts(count);
        FindEnded();

        for (int i = 0; i < Ended.Count; i++)
        {
            var pair = Pairs[Ended[i]];
            Pairs.Remove(Ended[i]);
            Tell(pair, ContactPhase.Exit);
            pair.Clear();
            SparePairs.Push(pair);
        }

        for (int i = 0; i < Found.Count; i++)
        {
            Tell(Found[i], FoundPhases[i]);
        }

        Ended.Clear();
        Found.Clear();
        FoundPhases.Clear();
    }

    public static void ResetState()
    {
        Registered.Clear();
        Pairs.Clear();
        SparePairs.Clear();
        Found.Clear();
        FoundPhases.Clear();
        Ended.Clear();
        _pass = 0;
    }

    /// <summary>
    /// Places every collider in the world for this pass and sorts them by their left edge. An insertion
    /// sort, stable and nearly free on the order of the last pass, which moving things barely change.
    /// </summary>
    private static int Sweep()
    {
        int count = Registered.Count;
        if (_shapes.Length < count)
        {
            _shapes = new ColliderShape[Math.Max(count, _shapes.Length * 2)];
        }

        for (int i = 0; i < count; i++)
        {
            var collider = Registered[i];
            _shapes[i] = collider.ComputeShape(collider.transform.localToWorldMatrix);
        }

        for (int i = 1; i < count; i++)
        {
            var shape = _shapes[i];
            var collider = Registered[i];
            int j = i - 1;
            while (j >= 0 && _shapes[j].Min.X > shape.Min.X)
            {
                _shapes[j + 1] = _shapes[j];
                Registered[j + 1] = Registered[j];
                j--;
            }

            _shapes[j + 1] = shape;
            Registered[j + 1] = collider;
        }

        return count;
    }

    private static void FindContacts(int count)
    {
        for (int i = 0; i < count; i++)
        {
            ref readonly var a = ref _shapes[i];
            float right = a.Max.X;
            for (int j = i + 1; j < count && _shapes[j].Min.X < right; j++)
            {
                if (ColliderShape.Overlap(a, _shapes[j], out var point))
                {
                    Touch(Registered[i], Registered[j], point);
                }
            }
        }
    }

    private static void Touch(Collider a, Collider b, Vector3 point)
    {
        int idA = a.GetInstanceID();
        int idB = b.GetInstanceID();
        long key = idA < idB ? ((long)idA << 32) | (uint)idB : ((long)idB << 32) | (uint)idA;
        var phase = ContactPhase.Stay;
        if (!Pairs.TryGetValue(key, out var pair))
        {
            pair = SparePairs.Count > 0 ? SparePairs.Pop() : new ContactPair();
            pair.Begin(a, b);
            Pairs.Add(key, pair);
            phase = ContactPhase.Enter;
        }

        pair.Touch(_pass, point);
        Found.Add(pair);
        FoundPhases.Add(phase);
    }

    /// <summary>Lists the pairs this pass did not find, in key order so exits come in the same order every run.</summary>
    private static void FindEnded()
    {
        foreach (var entry in Pairs)
        {
            if (entry.Value.SeenInPass != _pass)
            {
                Ended.Add(entry.Key);
            }
        }

        Ended.Sort();
    }

    private static void Tell(ContactPair pair, ContactPhase phase)
    {
        Tell(pair.A, phase, pair.IsTrigger, pair.B, pair.ForA);
        Tell(pair.B, phase, pair.IsTrigger, pair.A, pair.ForB);
    }

    private static void Tell(Collider self, ContactPhase phase, bool trigger, Collider other, Collision collision)
    {
        var go = self.gameObject;
        if (!go.activeInHierarchy)
        {
            return;
        }

        using var walk = go.Components.Walk();
        while (walk.TryNext(out var component))
        {
            if (component is Behaviour b && b.isActiveAndEnabled && go.activeInHierarchy)
            {
                try
                {
                    b.CallContact(phase, trigger, other, collision);
                }
                catch (Exception e)
                {
                    Debug.LogException(e);
                }
            }
        }
    }
}
