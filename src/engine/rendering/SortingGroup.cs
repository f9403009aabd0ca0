namespace Pindora.Engine;

/// <summary>Sorts everything below its object as one, under this order; within the group the renderers' own orders count.</summary>
public sealed class SortingGroup : Component
{
    public int SortingOrder { get; set; }
}
