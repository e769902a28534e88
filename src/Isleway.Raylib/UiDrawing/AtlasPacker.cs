namespace Isleway.Raylib;

/// <summary>
/// Places rectangles in a square texture, shelf by shelf: each goes on the shortest open shelf it fits
/// (shelves much taller than it are skipped, so small glyphs do not waste a tall row), else on a new
/// shelf below. Growing keeps every placed rectangle where it is and lets the shelves run wider.
/// </summary>
internal sealed class AtlasPacker
{
    /// <summary>A shelf taller than this many times a rectangle is not used for it.</summary>
    private const float MaxWaste = 1.3f;

    private readonly List<AtlasShelf> _shelves = new(32);
    private int _nextShelfY;

    public AtlasPacker(int size)
    {
        Reset(size);
    }

    public int Size { get; private set; }

    public bool TryPack(int width, int height, out int x, out int y)
    {
        x = 0;
        y = 0;
        if (width <= 0 || height <= 0 || width > Size || height > Size)
        {
            return false;
        }

        int best = -1;
        for (int i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            bool fits = shelf.Height >= height && shelf.Height <= height * MaxWaste && shelf.Used + width <= Size;
            if (fits && (best < 0 || shelf.Height < _shelves[best].Height))
            {
                best = i;
            }
        }

        if (best < 0)
        {
            if (_nextShelfY + height > Size)
            {
                return false;
            }

            _shelves.Add(new AtlasShelf(_nextShelfY, height, 0));
            _nextShelfY += height;
            best = _shelves.Count - 1;
        }

        var chosen = _shelves[best];
        x = chosen.Used;
        y = chosen.Y;
        _shelves[best] = chosen with { Used = chosen.Used + width };
        return true;
    }

    /// <summary>Makes the square larger, keeping what is placed.</summary>
    public void Grow(int size)
    {
        if (size < Size)
        {
            throw new ArgumentOutOfRangeException(nameof(size), "An atlas can only grow, not shrink from " + Size + " to " + size + ".");
        }

        Size = size;
    }

    public void Reset(int size)
    {
        if (size <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(size), "An atlas needs a positive size, not " + size + ".");
        }

        Size = size;
        _shelves.Clear();
        _nextShelfY = 0;
    }
}
