namespace Pindora.Content;

/// <summary>
/// The five shapes that a blob of paint lands in, as animator states "shape_1" to "shape_5". The float "Blend" runs from the round
/// drop (0) to the state's shape (1): the dome's outline is pushed out and in around its rim, so that each landing reads as a
/// different splash seen from above.
/// </summary>
internal static class BlobShapes
{
    public const string Blend = "Blend";
    public const string StatePrefix = "shape_";
    public const int Count = 5;

    private const float SettleSeconds = 0.45f;

    // How far each shape's rim lies from the round drop's, by the angle around it, and how high the drop stands.
    private static readonly (Func<float, float> Rim, float Height)[] Shapes =
    [
        (angle => 1 + (0.34f * MathF.Cos(3 * angle)), 0.9f),                                  // a splash of three lobes
        (angle => 1 + (0.36f * MathF.Cos(2 * angle)), 0.7f),                                  // a wide puddle
        (angle => 1 + (0.28f * MathF.Cos(5 * angle)), 0.85f),                                 // a five-pointed splat
        (angle => 0.75f + (1.1f * MathF.Pow((1 + MathF.Cos(angle - 0.8f)) / 2, 8)), 1.15f),  // a drop with a tail
        (angle => 1 + (0.3f * MathF.Cos((4 * angle) + (MathF.PI / 4))), 0.8f),               // a four-leaf blot
    ];

    /// <summary>The states for one blob's own mesh, which they reshape in place; the first state, at Blend 0, is the round drop.</summary>
    public static AnimatorController Controller(Mesh mesh, string part)
    {
        Vertex[] rest = [.. mesh.Vertices];
        AnimationClip[] clips = [.. Enumerable.Range(0, Count).Select(i => new AnimationClip(StatePrefix + (i + 1), SettleSeconds, pose =>
        {
            Reshape(mesh, rest, Shapes[i], pose.Float(Blend));

            // A little squash as it lands, gone by the end of the state.
            float squash = MathF.Sin(MathF.PI * pose.Progress) * (1 - pose.Progress) * 0.25f;
            pose.Scale(part, new Vector3(1 + (squash * 0.5f), 1 - squash, 1 + (squash * 0.5f)));
        }))];
        var controller = new AnimatorController(clips) { FadeSeconds = 0.05f };
        controller.Floats[Blend] = 0;
        return controller;
    }

    private static void Reshape(Mesh mesh, Vertex[] rest, (Func<float, float> Rim, float Height) shape, float blend)
    {
        blend = Math.Clamp(blend, 0, 1);
        for (int i = 0; i < rest.Length; i++)
        {
            Vertex v = rest[i];
            float angle = MathF.Atan2(v.Position.Z, v.Position.X);
            float rim = 1 + (blend * (shape.Rim(angle) - 1)), height = 1 + (blend * (shape.Height - 1));
            Vector3 normal = new(v.Normal.X / rim, v.Normal.Y / height, v.Normal.Z / rim);
            mesh.Vertices[i] = v with
            {
                Position = new Vector3(v.Position.X * rim, v.Position.Y * height, v.Position.Z * rim),
                Normal = normal == Vector3.Zero ? v.Normal : Vector3.Normalize(normal),
            };
        }
        mesh.Apply();
    }
}
