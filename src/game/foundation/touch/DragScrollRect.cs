namespace Pindora.Game;

/// <summary>Hands the drags of an item on to the scroll view that holds it, so that items that take clicks still scroll the view.</summary>
public sealed class DragScrollRect : Component, IDragReceiver
{
    public ScrollView? scrollRect;
    public bool m_DragEnabled = true;

    public void OnBeginDrag(PointerEvent data)
    {
        m_DragEnabled = true;
        scrollRect?.OnBeginDrag(data);
    }

    public void OnEndDrag(PointerEvent data) => scrollRect?.OnEndDrag(data);

    public void OnDrag(PointerEvent data)
    {
        if (!m_DragEnabled || scrollRect is null)
            return;

        // Once the view or this item is switched off, the rest of the drag is not the view's.
        if (!scrollRect.IsActiveAndEnabled || !IsActiveAndEnabled)
        {
            m_DragEnabled = false;
            return;
        }
        scrollRect.OnDrag(data);
    }

    protected override void OnCreate() => scrollRect ??= Object.GetInParents<ScrollView>();
}
