namespace Pindora.Engine;

// Pointer events go to the object that was hit or, failing that, to its nearest ancestor with a receiver of the kind.

public interface IPointerDownReceiver
{
    void OnPointerDown(PointerEvent data);
}

/// <summary>Told of the release on the object that took the press, wherever the pointer then is.</summary>
public interface IPointerUpReceiver
{
    void OnPointerUp(PointerEvent data);
}

/// <summary>Told of a release over the object that was pressed, unless another object has taken the drag.</summary>
public interface IPointerClickReceiver
{
    void OnPointerClick(PointerEvent data);
}

public interface IPointerHoverReceiver
{
    void OnPointerEnter(PointerEvent data);

    void OnPointerExit(PointerEvent data);
}

public interface IDragReceiver
{
    void OnBeginDrag(PointerEvent data);

    void OnDrag(PointerEvent data);

    void OnEndDrag(PointerEvent data);
}

/// <summary>Can let the pointer pass through its object and everything below that object.</summary>
public interface IRaycastFilter
{
    bool IsRaycastLocationValid(Vector2 screenPoint, Camera? camera);
}
