namespace Isleway.Content.Minesweeper;

/// <summary>Springs its object up from a little smaller each time it is shown, as the result card does.</summary>
internal sealed class PopIn : Behaviour
{
    private Tween _pop;

    protected override void OnEnable()
    {
        _pop.Kill();
        transform.localScale = new Vector3(0.8f);
        _pop = transform.DOScale(1f, 0.35f).SetEase(Ease.OutBack);
    }

    protected override void OnDisable() => _pop.Kill(complete: true);
}
