using System.Runtime.InteropServices;

namespace Pindora.Engine;

/// <summary>
/// Plays a rig's animations on numbered tracks, higher ones after lower ones. An animation that has ended holds its last pose, and
/// with no track in use the skeleton stays as it stands.
/// </summary>
public abstract class SkeletonPlayer : Renderer
{
    // The pieces, corners and their numbers are kept from frame to frame, since a skeleton is drawn every frame, and shared by all
    // skeletons, since all are drawn one after another on one thread.
    private static readonly List<SkeletonPiece> Pieces = [];
    private static readonly List<(Vector2 Position, Vector2 Uv)> Corners = [];
    private static readonly List<Vertex> Vertices = [];
    private static int[] sequence = [];

    private readonly SortedList<int, Track> tracks = [];

    /// <summary>Held here, since a resource that nothing refers to is released.</summary>
    private readonly Dictionary<string, Texture?> textures = [];

    public Rig Rig
    {
        get;
        set
        {
            field = value;
            Skeleton = new Skeleton(value);
            tracks.Clear();
            textures.Clear();
        }
    } = new();

    public Skeleton Skeleton { get; private set; } = new(new Rig());

    public float TimeScale { get; set; } = 1;

    /// <summary>The name of the animation on a track, if there is one.</summary>
    public string? AnimationOn(int track) => tracks.GetValueOrDefault(track)?.Animation.Name;

    /// <summary>Replaces all that is on a track, and shows the first pose at once. An unknown name is reported and changes nothing.</summary>
    public void SetAnimation(int track, string name, bool loop = false)
    {
        if (NewTrack(name, loop, delay: 0) is { } started)
            tracks[track] = started;
        Update(0);
    }

    /// <summary>Queues an animation to start so many seconds after the start of the one before it, or at that one's end for 0.</summary>
    public void AddAnimation(int track, string name, bool loop = false, float delay = 0)
    {
        if (!tracks.TryGetValue(track, out Track? last))
        {
            SetAnimation(track, name, loop);
            return;
        }

        while (last.Next is not null)
            last = last.Next;
        last.Next = NewTrack(name, loop, delay > 0 ? delay : last.Animation.Duration);
    }

    public void ClearTrack(int track) => tracks.Remove(track);

    public void ClearTracks() => tracks.Clear();

    /// <summary>Moves the tracks on by some seconds and poses the skeleton. The engine does this every frame.</summary>
    public void Update(float seconds) => Advance(tracks, Skeleton, seconds * Math.Max(TimeScale, 0));

    /// <summary>
    /// Plays, poses and gathers a small skeleton of its own, as a first showing does. The tracks and pieces are lists of the base
    /// library over value types, whose code is compiled only at its first call: the first skeleton shown in the middle of play
    /// stalled its frame by some milliseconds. Touches nothing shared, so any thread may call it.
    /// </summary>
    public static void Rehearse()
    {
        var rig = new Rig
        {
            Bones = [new BoneSetup("root")],
            Slots = [new SlotSetup("piece", new PictureAttachment("", "root", Vector2.One))],
            Animations = [new RigAnimation("turn", 1, (skeleton, progress) => skeleton.Bone("root").Angle = 90 * progress)],
        };
        var skeleton = new Skeleton(rig);
        SortedList<int, Track> rehearsed = [];
        rehearsed[1] = new Track(rig.Animations[0], Loop: true, Delay: 0);
        rehearsed[0] = rehearsed.GetValueOrDefault(1)! with { Next = new Track(rig.Animations[0], Loop: false, Delay: 0.5f) };
        if (rehearsed.TryGetValue(0, out Track? first))
            Advance(rehearsed, skeleton, first.Animation.Duration);
        rehearsed.Remove(1);
        rehearsed.Clear();

        List<SkeletonPiece> pieces = [];
        List<(Vector2 Position, Vector2 Uv)> corners = [];
        skeleton.Pieces(pieces, corners);
        foreach ((_, _, int start, int count) in pieces)
        {
            for (int i = start; i < start + count; i++)
                _ = corners[i];
        }
        _ = Enumerable.Range(0, corners.Count).ToArray();
        pieces.Clear();
        corners.Clear();
    }

    private static void Advance(SortedList<int, Track> tracks, Skeleton skeleton, float seconds)
    {
        if (tracks.Count > 0)
            skeleton.SetToSetupPose();
        for (int i = 0; i < tracks.Count; i++)
        {
            Track track = tracks.GetValueAtIndex(i).Advance(seconds);
            tracks.SetValueAtIndex(i, track);
            track.Animation.Pose(skeleton, track.Progress);
        }
    }

    // The pictures of the setup pose are made as the skeleton joins the scene, not at its first showing in the middle of play.
    protected override void OnCreate()
    {
        foreach (SlotSetup slot in Rig.Slots)
        {
            if (slot.Attachment is { } attachment)
                TextureOf(attachment.Picture);
        }
    }

    protected override void OnLateFrame() => Update(Time.Delta);

    protected override void OnDraw()
    {
        Pieces.Clear();
        Corners.Clear();
        Skeleton.Pieces(Pieces, Corners);
        foreach ((string picture, Color tint, int start, int count) in Pieces)
        {
            if (TextureOf(picture) is not { } texture)
                continue;
            Vertices.Clear();
            for (int i = start; i < start + count; i++)
                Vertices.Add(new Vertex(new Vector3(Corners[i].Position, 0), Corners[i].Uv, tint));
            if (sequence.Length < Vertices.Count)
                sequence = [.. Enumerable.Range(0, Math.Max(Vertices.Count, 2 * sequence.Length))];
            Draw.Triangles(CollectionsMarshal.AsSpan(Vertices), sequence.AsSpan(0, Vertices.Count), texture, Material);
        }
    }

    private Texture? TextureOf(string picture)
    {
        if (textures.TryGetValue(picture, out Texture? texture))
            return texture;
        texture = Resources.Load<Texture>(picture) ?? Resources.Load<Sprite>(picture)?.Texture;
        if (texture is null)
            Log.Error($"The rig of \"{Object}\" names a missing picture, \"{picture}\".");
        return textures[picture] = texture;
    }

    private Track? NewTrack(string name, bool loop, float delay)
    {
        if (Rig.FindAnimation(name) is { } animation)
            return new Track(animation, loop, delay);
        Log.Error($"The rig of \"{Object}\" has no animation \"{name}\".");
        return null;
    }

    private sealed record Track(RigAnimation Animation, bool Loop, float Delay)
    {
        private float time;

        public Track? Next { get; set; }

        public float Progress => Animation.Duration <= 0 ? 1 : Loop ? time / Animation.Duration % 1 : Math.Min(time / Animation.Duration, 1);

        /// <summary>Gives the entry that plays after the step: this one or a queued one.</summary>
        public Track Advance(float seconds)
        {
            time += seconds;
            return Next is not null && time >= Next.Delay ? Next.Advance(time - Next.Delay) : this;
        }
    }
}
