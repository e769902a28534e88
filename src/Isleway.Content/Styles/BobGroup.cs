namespace Isleway.Content.Styles;

/// <summary>
/// Floats the things of one background gently up and down and rocks them a little, as things float
/// on water or drift in the sky. A background floats hundreds of glints, clouds and buoys, so one
/// behaviour moves them all from one list instead of each carrying its own. It follows the scaled
/// game time, so the scenery holds still while the game is paused, and it starts no tween, so a level
/// waiting for its tweens to finish never waits on the scenery. A thing put away (inactive) or gone is
/// left where it is.
/// </summary>
public sealed class BobGroup : Behaviour
{
    private FloatingThing[] _things = new FloatingThing[16];
    private int _count;
    private bool _awake;

    /// <summary>How many things it floats.</summary>
    public int count => _count;

    /// <summary>
    /// Floats <paramref name="thing"/> with the group of the background it stands in (see
    /// <see cref="Backdrop.Root"/>).
    /// </summary>
    /// <param name="thing">What floats; it rests where it stands when the background comes alive.</param>
    /// <param name="amplitude">How far it rises above and sinks below its resting place.</param>
    /// <param name="period">Seconds for one rise and fall.</param>
    /// <param name="phase">Where in the swing it starts, 0 to 1, so neighbours do not move in step.</param>
    /// <param name="rock">Degrees it rocks to either side about the forward axis.</param>
    public static void Float(Transform thing, float amplitude, float period, float phase, float rock = 0f)
    {
        var group = thing.GetComponentInParent<BobGroup>()
            ?? throw new InvalidOperationException("'" + thing.name + "' floats outside a background: none of its parents has a BobGroup.");
        group.Add(thing, amplitude, period, phase, rock);
    }

    /// <summary>Floats <paramref name="thing"/>, which must stand below this group.</summary>
    public void Add(Transform thing, float amplitude, float period, float phase, float rock)
    {
        if (_count == _things.Length)
        {
            Array.Resize(ref _things, _count * 2);
        }

        ref var added = ref _things[_count++];
        added.Thing = thing;
        added.Amplitude = amplitude;
        added.Period = period;
        added.Phase = phase;
        added.Rock = rock;
        if (_awake)
        {
            TakeRest(ref added);
        }
    }

    protected override void Awake()
    {
        // A background is built before it comes alive, and its builder may still move things after
        // adding them: they rest where they stand now.
        _awake = true;
        for (int i = 0; i < _count; i++)
        {
            TakeRest(ref _things[i]);
        }
    }

    protected override void Update()
    {
        float time = Time.time;
        for (int i = 0; i < _count; i++)
        {
            ref var floating = ref _things[i];
            var thing = floating.Thing;
            if (!thing || !thing.gameObject.activeInHierarchy)
            {
                continue;
            }

            float angle = ((time / floating.Period) + floating.Phase) * MathF.PI * 2f;
            var at = floating.Rest + new Vector3(0f, MathF.Sin(angle) * floating.Amplitude, 0f);
            if (floating.Rock != 0f)
            {
                thing.SetLocalPositionAndRotation(at, floating.RestTurn * Rotation.AngleAxis(MathF.Cos(angle) * floating.Rock, Vector3.UnitZ));
            }
            else
            {
                thing.localPosition = at;
            }
        }
    }

    private static void TakeRest(ref FloatingThing floating)
    {
        floating.Rest = floating.Thing.localPosition;
        floating.RestTurn = floating.Thing.localRotation;
    }
}
