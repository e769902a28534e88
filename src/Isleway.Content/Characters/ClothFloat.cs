namespace Isleway.Content.Characters;

/// <summary>Turns and bobs a clothes pick-up where it waits on its tile, so it catches the eye.</summary>
public sealed class ClothFloat : Behaviour
{
    private float _time;

    public float degreesPerSecond = 70f;

    public float bob = 0.08f;

    public float height = 0.15f;

    protected override void Update()
    {
        _time += Time.deltaTime;
        transform.localRotation = Rotation.Euler(0f, _time * degreesPerSecond, 0f);
        transform.localPosition = new Vector3(0f, height + (MathF.Sin(_time * 3f) * bob), 0f);
    }
}
