namespace Pindora.Engine;

/// <summary>One line of text that can be typed after a tap, until Enter or a tap elsewhere.</summary>
public sealed class TextField : Component, IPointerDownReceiver
{
    private const string Caret = "|";

    private static TextField? editing;

    public event Action<string>? Changed;

    public Text? Label { get; set; }

    /// <summary>Shown while the field is empty and idle.</summary>
    public SceneObject? Placeholder { get; set; }

    public int MaxLength { get; set; } = 64;

    public string Value { get; set; } = "";

    /// <summary>Whether any field is taking keys, so that the system offers its keyboard.</summary>
    internal static bool WantsKeys => editing is not null;

    void IPointerDownReceiver.OnPointerDown(PointerEvent data) => editing = this;

    protected override void OnFrame()
    {
        if (editing == this)
            Edit();
        Placeholder?.Active = Value.Length == 0 && editing != this;
        if (Label is not null)
            (Label.IsRich, Label.Value) = (false, editing == this ? Value + Caret : Value);
    }

    protected override void OnDisable()
    {
        if (editing == this)
            editing = null;
    }

    private void Edit()
    {
        if (Input.KeyPressed(Key.Enter) || (Input.PointerPressed && Pointer.HitInterface(Input.PointerPosition)?.IsWithin(Object) != true))
            editing = null;
        bool erases = Input.KeyPressed(Key.Backspace);
        if (Input.TypedText.Length == 0 && !erases)
            return;
        Value = string.Concat((Value + Input.TypedText).EnumerateRunes().SkipLast(erases ? 1 : 0).Take(MaxLength));
        Changed?.Invoke(Value);
    }
}
