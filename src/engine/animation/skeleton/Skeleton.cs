namespace Pindora.Engine;

/// <summary>One live instance of a <see cref="Rig"/>: its bones and slots as they stand now, and its skin.</summary>
public sealed class Skeleton
{
    private readonly Rig rig;
    private readonly Dictionary<string, Bone> bones = [];
    private readonly OrderedDictionary<string, Slot> slots = [];
    private Dictionary<string, Attachment> skin = [];

    public Skeleton(Rig rig)
    {
        this.rig = rig;
        foreach (BoneSetup bone in rig.Bones)
            bones.Add(bone.Name, new Bone(bone, bone.Parent is null ? null : bones[bone.Parent]));
        foreach (SlotSetup slot in rig.Slots)
            slots.Add(slot.Name, new Slot(slot));
    }

    public Bone Bone(string name) => bones[name];

    public Bone? FindBone(string name) => bones.GetValueOrDefault(name);

    public Slot Slot(string name) => slots[name];

    /// <summary>An unknown name is reported and changes nothing.</summary>
    public void SetSkin(string name)
    {
        if (rig.Skins.TryGetValue(name, out Dictionary<string, Attachment>? found))
            skin = found;
        else
            Log.Error($"The rig has no skin \"{name}\".");
    }

    public void SetToSetupPose()
    {
        SetBonesToSetupPose();
        SetSlotsToSetupPose();
    }

    public void SetBonesToSetupPose()
    {
        foreach (Bone bone in bones.Values)
            bone.Reset();
    }

    public void SetSlotsToSetupPose()
    {
        foreach (Slot slot in slots.Values)
            slot.Reset();
    }

    /// <summary>All that can be seen, from back to front; the corners of every piece go into one list, three to a triangle.</summary>
    internal void Pieces(List<SkeletonPiece> pieces, List<(Vector2 Position, Vector2 Uv)> corners)
    {
        for (int i = 0; i < slots.Count; i++)
        {
            (string name, Slot slot) = slots.GetAt(i);
            if ((skin.GetValueOrDefault(name) ?? slot.Setup.Attachment) is { } attachment && slot is { Alpha: > 0, Reveal: > 0 })
            {
                int start = corners.Count;
                attachment.AddTriangles(this, slot.Reveal, corners);
                pieces.Add(new SkeletonPiece(attachment.Picture, attachment.Tint * slot.Tint, start, corners.Count - start));
            }
        }
    }
}
