/*
 * Assembles a figure as a small tree: a root holding a flat shadow and a "model", whose "hips"
 * carry legs, torso, arms and head. Build creates one lit material per figure and hands it to
 * Parts, which parses the look's colours and merges the solids of each limb into a single mesh.
 * Each part has its pivot at its joint, and VisitorClips moves the parts by name, so renaming one
 * here would leave its clips without a target. The face looks along positive z.
 */
namespace Pindora.Content;

/// <summary>Builds a visitor from round solids: a toy figure with a big head, a kind face and limbs that the clips can swing.</summary>
internal static class VisitorModel
{
    /// <summary>
    /// Heights of joints are measured from their parent, before Size scales the model. The head's
    /// centre is therefore 0.85 + 1.17 = 2.02 above the floor, and the shoulders are at 0.85 + 0.68
    /// = 1.53.
    /// </summary>
    private const float HipHeight = 0.85f;
    private const float HeadHeight = 1.17f;
    private const float HeadRadius = 0.3f;
    private const float ShoulderHeight = 0.68f;
    private const float LegLength = 0.82f;
    private const float ArmLength = 0.6f;
    private const float Gloss = 0.12f;

    /// <summary>
    /// Lifts the flat shadow off the floor's plane, because two surfaces at the same height would
    /// flicker through each other.
    /// </summary>
    private const float ShadowLift = 0.02f;

    /// <summary>A soft pool of shade under the feet, so that the visitors stand on the floor rather than float over it.</summary>
    private static Material ShadowMaterial => field ??= new Material(Shader.Unlit)
    {
        MainTexture = Pictures.FromSvg(
            "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"64\" height=\"64\"><defs><radialGradient id=\"g\">"
            + "<stop offset=\"0\" stop-color=\"#3B2A4A\" stop-opacity=\"0.45\"/><stop offset=\"1\" stop-color=\"#3B2A4A\" stop-opacity=\"0\"/>"
            + "</radialGradient></defs><circle cx=\"32\" cy=\"32\" r=\"32\" fill=\"url(#g)\"/></svg>"),
    };

    private static readonly Color EyeColor = Color.Hex("#2E2430");
    private static readonly Color Blush = Color.Hex("#FF8FA3");
    private static readonly Color Sparkle = Color.Hex("#FFFFFF");

    public static SceneObject Build(VisitorLook look)
    {
        var material = new Material(Shader.Lit);
        material.SetFloat("_Gloss", Gloss);
        var parts = new Parts(look, material);
        // The shadow is a sibling of "model", so a hop of the hips leaves it on the floor, but it
        // also misses the model's scale. That is why its size includes look.Size: a visitor of
        // size 1.1 and girth 1.3 gets a factor of 1.1 * 1.125 = 1.2375, about 1.36 by 0.99.
        return new SceneObject(look.Name).With(
            new SceneObject("shadow") { LocalPosition = new(0, ShadowLift, 0), LocalEulerAngles = new(90, 0, 0) }.With(
                new MeshRenderer { Mesh = Mesh.Quad(new Vector2(1.1f, 0.8f) * look.Size * (0.8f + (0.25f * look.Girth))), Material = ShadowMaterial }),
            new SceneObject("model") { LocalScale = new(look.Size) }.With(
                new SceneObject("hips") { LocalPosition = new(0, HipHeight, 0) }.With(
                    parts.Leg("legL", -1),
                    parts.Leg("legR", 1),
                    parts.Torso(),
                    parts.Arm("armL", -1),
                    parts.Arm("armR", 1),
                    parts.Head())));
    }

    /// <summary>
    /// Holds what the parts of one figure share. Sides are given as -1 for left and 1 for right,
    /// which mirrors positions and angles.
    /// </summary>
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
            // Girth thickens the legs only slightly: 0.125 at girth 1 and 0.1325 at 1.3, while the
            // gap between them grows in full proportion.
            float radius = 0.1f + (0.025f * girth);
            Color trousers = look.HasDress ? skin : bottom;
            // The solids hang down from the part's origin, so that a turn swings the leg from the
            // hip.
            return Part(name, new Vector3(side * 0.12f * girth, 0, 0), default, new Pieces()
                .Add(Lathe.Capsule(-LegLength, 0.05f, radius, trousers))
                .Add(Lathe.Ball(0.13f, Color.Hex(look.Shoes), depth: 1.45f, height: 0.62f), new(0, -LegLength + 0.04f, 0.06f)));
        }

        public SceneObject Torso()
        {
            float r = BodyRadius;
            // Pairs of radius and height from bottom to top. Both ends have radius 0, which closes
            // the solid.
            Vector2[] profile = [new(0, -0.06f), new(r * 0.9f, -0.02f), new(r, 0.2f), new(r, 0.46f), new(r * 0.82f, 0.7f), new(0.1f, 0.8f), new(0, 0.8f)];
            Pieces torso = new Pieces()
                .Add(Lathe.Turn(profile, top, depth: 0.8f))
                .Add(Lathe.Capsule(0.7f, 0.92f, 0.075f, skin));
            // The result of Add is dropped here, so this relies on Add changing the list itself;
            // the calls on the head do the same. A skirt flares to 0.44 * girth, against a body
            // radius of 0.27 * girth.
            torso.Add(look.HasDress
                ? Lathe.Bell(-0.42f, 0.36f, 0.44f * girth, r * 0.98f, bottom, depth: 0.85f)
                : Lathe.Capsule(-0.1f, 0.12f, r * 0.92f, bottom, depth: 0.8f));
            return Part("torso", default, default, torso);
        }

        /// <summary>
        /// The shoulder moves out with the body, to 0.34 from the middle at girth 1, so wide
        /// visitors do not have their arms inside the torso. Sleeve and forearm overlap between
        /// -0.32 and -0.22, which leaves no gap at the cuff.
        /// </summary>
        public SceneObject Arm(string name, int side) =>
            Part(name, new Vector3(side * (BodyRadius + 0.07f), ShoulderHeight, 0), new Vector3(0, 0, side * 8), new Pieces()
                .Add(Lathe.Capsule(-0.32f, 0.05f, 0.1f, top))
                .Add(Lathe.Capsule(-ArmLength + 0.04f, -0.22f, 0.075f, skin))
                .Add(Lathe.Ball(0.09f, skin), new(0, -ArmLength, 0)));

        public SceneObject Head()
        {
            Pieces head = new Pieces()
                .Add(Lathe.Ball(HeadRadius, skin, depth: 0.95f))
                .Add(Lathe.Ball(0.036f, Color.Lerp(skin, Blush, 0.25f)), new(0, -0.02f, 0.29f))
                .Add(Eye(), new(-0.1f, 0.035f, 0.27f))
                .Add(Eye(), new(0.1f, 0.035f, 0.27f))
                .Add(Lathe.Ball(0.055f, Blush, depth: 0.4f), new(-0.16f, -0.07f, 0.235f), new(0, -35, 0))
                .Add(Lathe.Ball(0.055f, Blush, depth: 0.4f), new(0.16f, -0.07f, 0.235f), new(0, 35, 0))
                .Add(Smile(), Vector3.Zero);
            HairParts(head);
            if (look.HasGlasses)
            {
                // Lathe turns the ring about the upright axis, so it lies flat until the 90 degree
                // turn makes it face forward. The rings share the eyes' x and y and sit 0.02
                // further out.
                foreach (int side in new[] { -1, 1 })
                    head.Add(Ring(0.072f, 0.013f, Color.Hex("#3B2A4A")), new(side * 0.1f, 0.035f, 0.29f), new(90, 0, 0));
            }
            if (look.Hat is { } hat)
                head.Add(Lathe.Ball(0.29f, Color.Hex(hat), height: 0.42f), new(0.02f, 0.27f, -0.03f), new(-12, 0, 8));
            return Part("head", new Vector3(0, HeadHeight, 0), default, head);
        }

        private static Pieces Eye() => new Pieces()
            .Add(Lathe.Ball(0.044f, EyeColor, depth: 0.7f))
            .Add(Lathe.Ball(0.014f, Sparkle), new(0.014f, 0.018f, 0.03f));

        private static Pieces Smile()
        {
            var smile = new Pieces();
            for (int i = 0; i < 7; i++)
            {
                // Seven beads need six gaps, so dividing by 6f places the first and last exactly
                // at the corners.
                float x = float.Lerp(-0.075f, 0.075f, i / 6f);
                // A parabola that is lowest in the middle: y is -0.1 at both corners and -0.13 at
                // x = 0.
                float y = -0.1f - (0.03f * (1 - ((x / 0.075f) * (x / 0.075f))));
                // Finds the depth at which the head's sphere passes through x and y, then applies
                // the 0.95 by which the head is flattened. In the middle that is sqrt(0.09 -
                // 0.0169) * 0.95, about 0.257, so the beads lie on the skin.
                float z = MathF.Sqrt((HeadRadius * HeadRadius) - (x * x) - (y * y)) * 0.95f;
                smile.Add(Lathe.Ball(0.017f, EyeColor), new(x, y, z));
            }
            return smile;
        }

        private void HairParts(Pieces head)
        {
            // Hair is 7% larger than the head, 0.321 against 0.3, so that it covers the skin
            // instead of coinciding with it.
            float r = HeadRadius * 1.07f;
            // The negative tilt leans the cap towards the back of the head, away from the face.
            void Cap(float from = 80, float tilt = -22) => head.Add(Lathe.Ball(r, hair, from: from), Vector3.Zero, new(tilt, 0, 0));
            void Hood() => head.Add(Lathe.Ball(r, hair, from: 72), new(0, 0, -0.01f), new(-90, 0, 0));
            void Puff(float radius, Vector3 at) => head.Add(Lathe.Ball(radius, hair), at);

            // Every style has a case. There is no default, so a style added to Hair without one
            // would give a bare head and no error.
            switch (look.Hair)
            {
                case Hair.Short:
                    Cap();
                    break;
                case Hair.Bob:
                    Hood();
                    Cap(from: 96, tilt: -8);
                    break;
                case Hair.Long:
                    Hood();
                    Cap(from: 96, tilt: -8);
                    head.Add(Lathe.Capsule(-0.5f, 0.05f, 0.24f, hair, depth: 0.5f), new(0, -0.05f, -0.14f));
                    break;
                case Hair.Bun:
                    Cap();
                    Puff(0.13f, new(0, 0.3f, -0.12f));
                    break;
                case Hair.Ponytail:
                    Cap();
                    head.Add(Lathe.Capsule(-0.42f, 0, 0.085f, hair, topRadius: 0.1f), new(0, 0.14f, -0.29f), new(-20, 0, 0));
                    break;
                case Hair.Pigtails:
                    Cap();
                    Puff(0.11f, new(-0.32f, -0.02f, -0.06f));
                    Puff(0.11f, new(0.32f, -0.02f, -0.06f));
                    break;
                case Hair.Curly:
                    Cap(from: 84);
                    // Turns each height and bearing into a point on the hair's sphere. Bearing 0
                    // is the back of the head because z takes the negative cosine: (45, 90) gives
                    // about (0.227, 0.227, 0), beside the crown.
                    foreach ((float up, float round) in Curls())
                    {
                        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(round));
                        float lift = float.DegreesToRadians(up);
                        Puff(0.1f, new Vector3(sin * MathF.Cos(lift), MathF.Sin(lift), -cos * MathF.Cos(lift)) * r);
                    }
                    break;
                case Hair.Bald:
                    head.Add(Lathe.Ball(r, hair, from: 60, top: 100), new(0, 0, -0.02f), new(-90, 0, 0));
                    break;
            }
        }

        /// <summary>Heights and bearings of curls over the top and back of the head; the face is left free.</summary>
        private static IEnumerable<(float Up, float Round)> Curls()
        {
            // The low row leaves out bearing 180, which would put a curl in the middle of the
            // face.
            foreach (float round in new[] { -120f, -60f, 0, 60, 120 })
                yield return (10, round);
            // Bearings are shifted by 30 degrees from the row below, so these curls sit over its
            // gaps.
            foreach (float round in new[] { -150f, -90f, -30f, 30, 90, 150 })
                yield return (45, round);
            yield return (75, 0);
            yield return (75, 180);
        }

        /// <summary>A part that the clips move: its solids merged into one mesh, about its own pivot.</summary>
        private SceneObject Part(string name, Vector3 at, Vector3 turn, Pieces pieces) =>
            new SceneObject(name) { LocalPosition = at, LocalEulerAngles = turn }.With(new MeshRenderer { Mesh = pieces.Merge(look.Name + "/" + name), Material = material });

        private static Mesh Ring(float radius, float thickness, Color color)
        {
            List<Vector2> tube = [];
            // Steps 0 and 12 give the same point, give or take rounding, which closes the tube's
            // outline. With radius 0.072 and thickness 0.013 it runs between 0.059 and 0.085 from
            // the axis.
            for (int step = 0; step <= 12; step++)
            {
                (float sin, float cos) = MathF.SinCos(MathF.Tau * step / 12);
                tube.Add(new Vector2(radius + (sin * thickness), -cos * thickness));
            }
            return Lathe.Turn(tube, color);
        }
    }
}
