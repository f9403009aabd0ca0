namespace Pindora.Game;

/// <summary>A named value that a scene carries, with a remark for whoever sets it.</summary>
public sealed class SceneVariable
{
    public string Remark = "";
    public string Key = "";
    public string Value = "";
}
