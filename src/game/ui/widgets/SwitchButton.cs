namespace Pindora.Game;

/// <summary>An on/off toggle whose dot slides between the two ends.</summary>
public sealed class SwitchButton : Component
{
    private const float OnX = 31;
    private const float OffX = -2;

    public Action<bool>? OnChange { get; set; }
    public SceneObject openbg { get; set; } = null!;
    public SceneObject closebg { get; set; } = null!;
    public UiRect dot { get; set; } = null!;
    public bool Ison { get; set; } = true;
    public Vector3 dotVec { get; set; }
    public bool init { get; set; }

    /// <summary>Sets the state without telling <see cref="OnChange"/>.</summary>
    public void SetIson(bool isOn)
    {
        if (!init)
            ReadDot();
        Ison = isOn;
        Switch();
    }

    /// <summary>Flips the state and tells <see cref="OnChange"/>.</summary>
    public void Click()
    {
        Ison = !Ison;
        OnChange?.Invoke(Ison);
        Switch();
    }

    /// <summary>Shows the current state.</summary>
    public void Switch()
    {
        openbg.Active = Ison;
        dotVec = dotVec with { X = Ison ? OnX : OffX };
        dot.AnchoredPosition = new(dotVec.X, dotVec.Y);
    }

    protected override void OnFirstFrame()
    {
        ReadDot();
        Switch();
        foreach (SceneObject part in new[] { dot.Object, openbg, closebg })
            part.GetOrAdd<Button>().Clicked += Click;
    }

    private void ReadDot()
    {
        init = true;
        dotVec = new(dot.AnchoredPosition, 0);
    }
}
