namespace Pindora.Game;

/// <summary>
/// Plays the click sound of a plain button, or of a toggle when it is switched on, while sound effects are on.
/// No button of the game carries it, the buttons play their own sound; a template that adds it would start it.
/// </summary>
public sealed class ButtonSoundEffect : Component
{
    public enum UiType
    {
        Button = 0,
        Toggle = 1,
    }

    public enum ButtonType
    {
        Nomal = 0,
    }

    public UiType uiType;
    public ButtonType MusicType;

    public void Play()
    {
        if (MusicType == ButtonType.Nomal)
            Common.PlaySoundEffect("Common:button");
    }

    protected override void OnFirstFrame()
    {
        if (uiType == UiType.Button && Object.Get<Button>() is { } button)
            button.Clicked += PlayWhenHeard;
        else if (uiType == UiType.Toggle && Object.Get<Toggle>() is { } toggle)
            toggle.Changed += isOn =>
            {
                if (isOn)
                    PlayWhenHeard();
            };
    }

    private void PlayWhenHeard()
    {
        if (Voice.GetVoice())
            Play();
    }
}
