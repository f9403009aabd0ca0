namespace Pindora.Engine;

/// <summary>Whether a scene replaces the objects that are alive or joins them.</summary>
public enum LoadSceneMode
{
    Single,
    Additive,
}
