namespace Pindora.Game;

/// <summary>Opens the link of a rich text that the player tapped.</summary>
public sealed class RichTextLinkClick : Component, IPointerClickReceiver
{
    public Text? text { get; private set; }

    void IPointerClickReceiver.OnPointerClick(PointerEvent data)
    {
        if (text?.LinkAt(data.Position) is { } link)
            Host.OpenLink(link);
    }

    protected override void OnFirstFrame() => text = Object.Get<Text>();
}
