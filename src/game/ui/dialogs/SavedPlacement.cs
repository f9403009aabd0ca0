namespace Pindora.Game;

/// <summary>Where an object stood and how large it was, to put it back later.</summary>
internal readonly record struct SavedPlacement(SceneObject Item, Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static SavedPlacement Of(SceneObject item) => new(item, item.LocalPosition, item.LocalRotation, item.LocalScale);

    public void Revert()
    {
        Item.KillTweens();
        (Item.LocalPosition, Item.LocalRotation, Item.LocalScale) = (Position, Rotation, Scale);
    }
}
