namespace Kx.Game;

/// <summary>Gives a button its click sound through the scene's sound player.</summary>
public class SoundButtonClick : Behaviour
{
    public SoundPack id = SoundPack.Click;

    /// <summary>The button to sound; when none is set, the button on the same object.</summary>
    public Button? button;

    private readonly Action _onClick;

    public SoundButtonClick()
    {
        _onClick = OnClick;
    }

    protected override void Start()
    {
        if (button == null)
        {
            button = GetComponent<Button>();
        }

        if (button == null)
        {
            Debug.LogWarning("SoundButtonClick '" + name + "': there is no button to sound, on this object or set.");
            return;
        }

        button.onClick.AddListener(_onClick);
    }

    protected override void OnDestroy()
    {
        if (button != null)
        {
            button.onClick.RemoveListener(_onClick);
        }
    }

    private void OnClick() => QuilSoundPlay.Play(id, 0f);
}
