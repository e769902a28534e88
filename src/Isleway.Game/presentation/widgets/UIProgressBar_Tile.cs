using KxFramework.Core;

namespace Kx;

/// <summary>
/// A bar drawn as a row of tiles that fade in one after another, from the top end or the bottom end
/// of the row. Tiles once shown stay shown until <see cref="Clear"/>.
/// </summary>
public class UIProgressBar_Tile : UIProgressBar
{
    private const float FadeSeconds = 0.5f;

    public UIDirPos dirStartPos = UIDirPos.Left;

    /// <summary>The tiles: every image on this object and its active descendants, found when the bar is created.</summary>
    public Image[] skillArr = [];

    /// <summary>The next tile to show.</summary>
    public int index;

    /// <summary>
    /// The percent is held to 0..1 (a value that is not a number counts as 0), so the tiles addressed
    /// always exist.
    /// </summary>
    public override void SetPercent(float _t)
    {
        _t = _t > 0f ? MathF.Min(_t, 1f) : 0f;
        base.SetPercent(_t);
        int n = skillArr.Length;
        int shown = (int)(n * _t);
        if (dirStartPos == UIDirPos.Top)
        {
            if (index >= n)
            {
                return;
            }

            for (int i = Math.Max(index, 0); i < shown; i++)
            {
                skillArr[i].FadeTo(1f, FadeSeconds);
            }

            index = shown;
        }
        else if (dirStartPos == UIDirPos.Bottom)
        {
            if (index < 0)
            {
                return;
            }

            int end = n - shown - 1;
            for (int i = Math.Min(index, n - 1); i > end; i--)
            {
                skillArr[i].FadeTo(1f, FadeSeconds);
            }

            index = end;
        }
    }

    /// <summary>Hides every tile at once, stopping any fade still under way, and starts the row again.</summary>
    public override void Clear()
    {
        for (int i = 0; i < skillArr.Length; i++)
        {
            TweenEngine.Kill(skillArr[i]);
            skillArr[i].SetAlpha(0f);
        }

        ResetIndex();
    }

    /// <summary>Replaces the base's creation: a tile bar follows no progress source.</summary>
    protected override void Awake()
    {
        skillArr = GetComponentsInChildren<Image>();
        for (int i = 0; i < skillArr.Length; i++)
        {
            skillArr[i].SetAlpha(0f);
        }

        ResetIndex();
        Init();
    }

    private void ResetIndex()
    {
        if (dirStartPos == UIDirPos.Top)
        {
            index = 0;
        }
        else if (dirStartPos == UIDirPos.Bottom)
        {
            index = skillArr.Length - 1;
        }
    }
}
