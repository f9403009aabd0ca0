namespace Pindora.Engine;

/// <summary>Tweens of an object's position, rotation and scale; the object is their target.</summary>
public static class PlacementTweens
{
    extension(SceneObject o)
    {
        public Tween MoveTo(Vector3 end, float seconds) => Tweens.To(() => o.Position, v => o.Position = v, end, seconds, o);

        public Tween MoveXTo(float end, float seconds) =>
            Tweens.To(() => o.Position.X, x => o.Position = o.Position with { X = x }, end, seconds, o);

        public Tween MoveZTo(float end, float seconds) =>
            Tweens.To(() => o.Position.Z, z => o.Position = o.Position with { Z = z }, end, seconds, o);

        public Tween MoveLocalTo(Vector3 end, float seconds) => Tweens.To(() => o.LocalPosition, v => o.LocalPosition = v, end, seconds, o);

        public Tween MoveLocalYTo(float end, float seconds) =>
            Tweens.To(() => o.LocalPosition.Y, y => o.LocalPosition = o.LocalPosition with { Y = y }, end, seconds, o);

        /// <summary>Adds an offset to the local position bit by bit, so it blends with other moves.</summary>
        public Tween MoveLocalBy(Vector3 offset, float seconds) => ByParts(o, seconds, part => o.LocalPosition += offset * part);

        public Tween ScaleTo(Vector3 end, float seconds) => Tweens.To(() => o.LocalScale, v => o.LocalScale = v, end, seconds, o);

        public Tween ScaleTo(float end, float seconds) => o.ScaleTo(new Vector3(end), seconds);

        /// <summary>Turns to world angles, each the shortest way.</summary>
        public Tween RotateTo(Vector3 angles, float seconds) => Turn(o, () => o.EulerAngles, v => o.EulerAngles = v, angles, seconds);

        public Tween RotateLocalTo(Vector3 angles, float seconds) =>
            Turn(o, () => o.LocalEulerAngles, v => o.LocalEulerAngles = v, angles, seconds);

        /// <summary>Adds a turn about the object's own axes bit by bit, so it blends with other turns and may exceed 360 degrees.</summary>
        public Tween RotateLocalBy(Vector3 angles, float seconds) =>
            ByParts(o, seconds, part => o.LocalRotation = Quaternion.Normalize(o.LocalRotation * Euler.ToRotation(angles * part)));

        /// <summary>One jump in local space that peaks <paramref name="height"/> above the straight way.</summary>
        public Tween JumpLocalTo(Vector3 end, float height, float seconds) => new ValueTween(o, seconds, () =>
        {
            Vector3 start = o.LocalPosition;
            return t => o.LocalPosition = Vector3.Lerp(start, end, t) + (Vector3.UnitY * (4 * height * t * (1 - t)));
        }).SetEase(Ease.Linear);
    }

    private static ValueTween Turn(SceneObject target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        new(target, seconds, () =>
        {
            Vector3 start = get();
            Vector3 turn = Euler.Delta(start, end);
            return t => set(start + (turn * t));
        });

    private static ValueTween ByParts(SceneObject target, float seconds, Action<float> addPart) => new(target, seconds, () =>
    {
        float done = 0;
        return t =>
        {
            addPart(t - done);
            done = t;
        };
    });
}
