namespace Pindora.Tests;

/// <summary>Stands in for the hub's controller on "PBase": it records what the dialogs ask of it.</summary>
public sealed class MainScene : Component
{
    public List<string> Asked { get; } = [];

    public void ShowNextLevelButton() => Asked.Add("ShowNextLevelButton");

    public void GotoNextLevel((bool IsGotoFamousPaint, bool IsAutoAddLevel, VelmoorHelper.LevelStartType Type) call) =>
        Asked.Add($"GotoNextLevel {call.IsGotoFamousPaint} {call.IsAutoAddLevel}");

    public void SetSceneTouchEnable(bool isEnabled) { }
}
