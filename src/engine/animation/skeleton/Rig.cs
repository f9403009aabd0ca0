namespace Pindora.Engine;

/// <summary>A flat, jointed figure with its looks and its movements. Lengths are in the local units of the object that shows it.</summary>
public sealed class Rig
{
    /// <summary>Parents come before their children.</summary>
    public List<BoneSetup> Bones { get; init; } = [];

    /// <summary>From back to front.</summary>
    public List<SlotSetup> Slots { get; init; } = [];

    /// <summary>For each skin's name, the attachments that it puts into slots, by the slots' names.</summary>
    public Dictionary<string, Dictionary<string, Attachment>> Skins { get; init; } = [];

    public List<RigAnimation> Animations { get; init; } = [];

    public RigAnimation? FindAnimation(string name) => Animations.Find(animation => animation.Name == name);
}
