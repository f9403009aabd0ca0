namespace Pindora.Engine;

/// <summary>A component that ties its object to a point of the parent, so that the object follows when that point moves.</summary>
internal interface IAnchored
{
    Vector3 AnchorPoint { get; }
}
