namespace Pindora.Game;

/// <summary>Fits a 2D box collider around an interface element and its children.</summary>
public static class AttachCollider
{
    public static void AddColliderWithGameObject(SceneObject? go)
    {
        if (go.Exists())
            AddWidgetCollider(go);
    }

    public static void AddWidgetCollider(SceneObject? go)
    {
        if (TarnCSUtils.GetComponent<BoxCollider2D>(go) is { } box)
            UpdateWidgetCollider(box, considerInactive: false);
    }

    /// <summary>Sets the box to the bounds of its object and all its children, in the object's own space.</summary>
    public static void UpdateWidgetCollider(BoxCollider2D? box, bool considerInactive)
    {
        if (box is null)
            return;
        Bounds bounds = CalculateRelativeWidgetBounds(box.Object, box.Object, considerInactive, considerChildren: true);
        box.Offset = bounds.Center.AsVector2();
        box.Size = bounds.Size.AsVector2();
    }

    /// <summary>The bounds of the corners of <paramref name="content"/> (and its children when asked) in the space of <paramref name="relativeTo"/>.</summary>
    public static Bounds CalculateRelativeWidgetBounds(SceneObject? relativeTo, SceneObject? content, bool considerInactive, bool considerChildren)
    {
        if (relativeTo is null || content is null)
            return default;
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        bool isFound = false;
        Visit(content);
        return isFound ? Bounds.FromCorners(min, max) : default;

        void Visit(SceneObject node)
        {
            if (!node.Active && !considerInactive)
                return;
            foreach (Vector3 corner in GetWorldCorners(node))
            {
                Vector3 local = relativeTo.InverseTransformPoint(corner);
                (min, max, isFound) = (Vector3.Min(min, local), Vector3.Max(max, local), true);
            }
            if (considerChildren)
            {
                foreach (SceneObject child in node.Children)
                    Visit(child);
            }
        }
    }

    /// <summary>The four world corners of an object's rectangle; its own position four times when it has none.</summary>
    public static Vector3[] GetWorldCorners(SceneObject content)
    {
        if (content.Get<UiRect>() is not { } frame)
            return [content.Position, content.Position, content.Position, content.Position];
        (Vector2 size, Vector2 pivot) = (frame.Size, frame.Pivot);
        (float left, float bottom) = (-size.X * pivot.X, -size.Y * pivot.Y);
        (float right, float top) = (size.X - (size.X * pivot.X), size.Y - (size.Y * pivot.Y));
        return
        [
            content.TransformPoint(new Vector3(left, bottom, 0)),
            content.TransformPoint(new Vector3(left, top, 0)),
            content.TransformPoint(new Vector3(right, top, 0)),
            content.TransformPoint(new Vector3(right, bottom, 0)),
        ];
    }
}
