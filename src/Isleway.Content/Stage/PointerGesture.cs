namespace Isleway.Content.Stage;

/// <summary>
/// A finger the level plays itself with: a tap or a drag, fed through the input feed a frame at a time
/// (press, a few moves, release), so the game reads it exactly as it reads a player's touch. It is
/// over once the frame that reads the release has come, so whatever the release sets off (a swipe
/// read by the avatar) has begun by then.
/// </summary>
internal sealed class PointerGesture
{
    /// <summary>Moves between the press and the release of a drag: it is over before the avatar checks a held finger.</summary>
    private const int DragMoves = 3;

    private Vector2 _from;
    private Vector2 _to;
    private int _moves;

    private const int Idle = -1;

    /// <summary>The release has been fed; the next frame reads it.</summary>
    private const int Released = -2;

    /// <summary>The next event to feed: 0 the press, then the moves, then the release; or <see cref="Idle"/>, <see cref="Released"/>.</summary>
    private int _step = Idle;

    /// <summary>A press and, a frame later, a release at one point; the press goes into the feed at once.</summary>
    public void Tap(Vector2 at) => Begin(at, at, 0);

    /// <summary>A press, moves toward <paramref name="to"/> and a release there, a frame apart; the press goes into the feed at once.</summary>
    public void Drag(Vector2 from, Vector2 to) => Begin(from, to, DragMoves);

    /// <summary>Feeds the next event of the gesture under way; false when there is none.</summary>
    public bool Feed()
    {
        if (_step == Idle)
        {
            return false;
        }

        if (_step == Released)
        {
            _step = Idle;
            return true;
        }

        if (_step == 0)
        {
            InputFeed.PointerDown(_from);
        }
        else if (_step <= _moves)
        {
            InputFeed.PointerMove(Vector2.Lerp(_from, _to, _step / (float)_moves));
        }
        else
        {
            InputFeed.PointerUp(_to);
            _step = Released;
            return true;
        }

        _step++;
        return true;
    }

    private void Begin(Vector2 from, Vector2 to, int moves)
    {
        _from = from;
        _to = to;
        _moves = moves;
        _step = 0;
        Feed();
    }
}
