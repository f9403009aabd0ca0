namespace Pindora.Content;

/// <summary>Builds a visitor from round solids: a toy figure with a big head, a kind face and limbs that the clips can swing.</summary>
internal static class VisitorModel
{
    private const float HipHeight = 0.85f;
    private const float HeadHeight = 1.17f;
    private const float HeadRadius = 0.3f;
    private const float ShoulderHeight = 0.68f;
    private const float LegLength = 0.82f;
    private const float ArmLength = 0.6f;
    private const float Gloss = 0.12f;

    private static readonly Color EyeColor = Color.Hex("#2E2430");
    private static readonly Color Blush = Color.Hex("#FF8FA3");
    private static readonly Color Sparkle = Color.Hex("#FFFFFF");

    public static SceneObject Build(VisitorLook look)
    {
        var material = new Material(Shader.Lit);
        material.SetFloat("_Gloss", Gloss);
        var parts = new Parts(look, material);
        return new SceneObject(look.Name).With(
            new SceneObject("model") { LocalScale = new(look.Size) }.With(
                new SceneObject("hips") { LocalPosition = new(0, HipHeight, 0) }.With(
                    parts.Leg("legL", -1),
                    parts.Leg("legR", 1),
                    parts.Torso(),
                    parts.Arm("armL", -1),
                    parts.Arm("armR", 1),
                    parts.Head())));
    }

    private sealed class Parts(VisitorLook look, Material material)
    {
        private readonly Color skin = Color.Hex(look.Skin);
        private readonly Color hair = Color.Hex(look.HairColor);
        private readonly Color top = Color.Hex(look.Top);
        private readonly Color bottom = Color.Hex(look.Bottom);
        private readonly float girth = look.Girth;

        private float BodyRadius => 0.27f * girth;

        public SceneObject Leg(string name, int side)
        {
            float radius = 0.1f + (0.025f * girth);
            Color trousers = look.HasDress ? skin : bottom;
            return new SceneObject(name) { LocalPosition = new(side * 0.12f * girth, 0, 0) }.With(
                Solid("leg", Lathe.Capsule(-LegLength, 0.05f, radius, trousers)),
                Solid("shoe", Lathe.Ball(0.13f, Color.Hex(look.Shoes), depth: 1.45f, height: 0.62f), new(0, -LegLength + 0.04f, 0.06f)));
        }

        public SceneObject Torso()
        {
            float r = BodyRadius;
            Vector2[] profile = [new(0, -0.06f), new(r * 0.9f, -0.02f), new(r, 0.2f), new(r, 0.46f), new(r * 0.82f, 0.7f), new(0.1f, 0.8f), new(0, 0.8f)];
            SceneObject torso = new SceneObject("torso").With(
                Solid("body", Lathe.Turn(profile, top, depth: 0.8f)),
                Solid("neck", Lathe.Capsule(0.7f, 0.92f, 0.075f, skin)));
            if (look.HasDress)
                torso.With(Solid("skirt", Lathe.Bell(-0.42f, 0.36f, 0.44f * girth, r * 0.98f, bottom, depth: 0.85f)));
            else
                torso.With(Solid("belt", Lathe.Capsule(-0.1f, 0.12f, r * 0.92f, bottom, depth: 0.8f)));
            return torso;
        }

        public SceneObject Arm(string name, int side) =>
            new SceneObject(name) { LocalPosition = new(side * (BodyRadius + 0.07f), ShoulderHeight, 0), LocalEulerAngles = new(0, 0, side * 8) }.With(
                Solid("sleeve", Lathe.Capsule(-0.32f, 0.05f, 0.1f, top)),
                Solid("forearm", Lathe.Capsule(-ArmLength + 0.04f, -0.22f, 0.075f, skin)),
                Solid("hand", Lathe.Ball(0.09f, skin), new(0, -ArmLength, 0)));

        public SceneObject Head()
        {
            SceneObject head = new SceneObject("head") { LocalPosition = new(0, HeadHeight, 0) }.With(
                Solid("face", Lathe.Ball(HeadRadius, skin, depth: 0.95f)),
                Solid("nose", Lathe.Ball(0.036f, Color.Lerp(skin, Blush, 0.25f)), new(0, -0.02f, 0.29f)),
                Eye(-1),
                Eye(1),
                Solid("cheekL", Lathe.Ball(0.055f, Blush, depth: 0.4f), new(-0.16f, -0.07f, 0.235f), new(0, -35, 0)),
                Solid("cheekR", Lathe.Ball(0.055f, Blush, depth: 0.4f), new(0.16f, -0.07f, 0.235f), new(0, 35, 0)),
                Smile());
            head.With([.. HairParts()]);
            if (look.HasGlasses)
                head.With(Lens(-1), Lens(1));
            if (look.Hat is { } hat)
                head.With(Solid("hat", Lathe.Ball(0.29f, Color.Hex(hat), height: 0.42f), new(0.02f, 0.27f, -0.03f), new(-12, 0, 8)));
            return head;
        }

        private SceneObject Eye(int side) =>
            Solid("eye" + (side < 0 ? "L" : "R"), Lathe.Ball(0.044f, EyeColor, depth: 0.7f), new(side * 0.1f, 0.035f, 0.27f)).With(
                Solid("sparkle", Lathe.Ball(0.014f, Sparkle), new(0.014f, 0.018f, 0.03f)));

        private SceneObject Smile()
        {
            var smile = new SceneObject("smile");
            for (int i = 0; i < 7; i++)
            {
                float x = float.Lerp(-0.075f, 0.075f, i / 6f);
                float y = -0.1f - (0.03f * (1 - ((x / 0.075f) * (x / 0.075f))));
                float z = MathF.Sqrt((HeadRadius * HeadRadius) - (x * x) - (y * y)) * 0.95f;
                smile.With(Solid("dot", Lathe.Ball(0.017f, EyeColor), new(x, y, z)));
            }
            return smile;
        }

        private SceneObject Lens(int side) =>
            Solid("lens" + (side < 0 ? "L" : "R"), Ring(0.072f, 0.013f, Color.Hex("#3B2A4A")), new(side * 0.1f, 0.035f, 0.29f), new(90, 0, 0));

        private IEnumerable<SceneObject> HairParts()
        {
            float r = HeadRadius * 1.07f;
            SceneObject Cap(float from = 80, float tilt = -22) => Solid("hair", Lathe.Ball(r, hair, from: from), Vector3.Zero, new(tilt, 0, 0));
            SceneObject Hood() => Solid("hair", Lathe.Ball(r, hair, from: 72), new(0, 0, -0.01f), new(-90, 0, 0));
            SceneObject Puff(string name, float radius, Vector3 at) => Solid(name, Lathe.Ball(radius, hair), at);

            switch (look.Hair)
            {
                case Hair.Short:
                    yield return Cap();
                    break;
                case Hair.Bob:
                    yield return Hood();
                    yield return Cap(from: 96, tilt: -8);
                    break;
                case Hair.Long:
                    yield return Hood();
                    yield return Cap(from: 96, tilt: -8);
                    yield return Solid("tresses", Lathe.Capsule(-0.5f, 0.05f, 0.24f, hair, depth: 0.5f), new(0, -0.05f, -0.14f));
                    break;
                case Hair.Bun:
                    yield return Cap();
                    yield return Puff("bun", 0.13f, new(0, 0.3f, -0.12f));
                    break;
                case Hair.Ponytail:
                    yield return Cap();
                    yield return Solid("tail", Lathe.Capsule(-0.42f, 0, 0.085f, hair, topRadius: 0.1f), new(0, 0.14f, -0.29f), new(-20, 0, 0));
                    break;
                case Hair.Pigtails:
                    yield return Cap();
                    yield return Puff("tailL", 0.11f, new(-0.32f, -0.02f, -0.06f));
                    yield return Puff("tailR", 0.11f, new(0.32f, -0.02f, -0.06f));
                    break;
                case Hair.Curly:
                    yield return Cap(from: 84);
                    foreach ((float up, float round) in Curls())
                    {
                        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(round));
                        float lift = float.DegreesToRadians(up);
                        yield return Puff("curl", 0.1f, new Vector3(sin * MathF.Cos(lift), MathF.Sin(lift), -cos * MathF.Cos(lift)) * r);
                    }
                    break;
                case Hair.Bald:
                    yield return Solid("fringe", Lathe.Ball(r, hair, from: 60, top: 100), new(0, 0, -0.02f), new(-90, 0, 0));
                    break;
            }
        }

        /// <summary>Heights and bearings of curls over the top and back of the head; the face is left free.</summary>
        private static IEnumerable<(float Up, float Round)> Curls()
        {
            foreach (float round in new[] { -120f, -60f, 0, 60, 120 })
                yield return (10, round);
            foreach (float round in new[] { -150f, -90f, -30f, 30, 90, 150 })
                yield return (45, round);
            yield return (75, 0);
            yield return (75, 180);
        }

        private SceneObject Solid(string name, Mesh mesh, Vector3 at = default, Vector3 turn = default) =>
            new SceneObject(name) { LocalPosition = at, LocalEulerAngles = turn }.With(new MeshRenderer { Mesh = mesh, Material = material });

        private static Mesh Ring(float radius, float thickness, Color color)
        {
            List<Vector2> tube = [];
            for (int step = 0; step <= 12; step++)
            {
                (float sin, float cos) = MathF.SinCos(MathF.Tau * step / 12);
                tube.Add(new Vector2(radius + (sin * thickness), -cos * thickness));
            }
            return Lathe.Turn(tube, color);
        }
    }
}
