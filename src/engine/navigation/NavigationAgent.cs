namespace Pindora.Engine;

/// <summary>Walks its object over the scene's <see cref="NavigationMesh"/>, facing the way it goes and stepping round other agents.</summary>
public sealed class NavigationAgent : Component
{
    /// <summary>The gap to another agent at which one begins to step aside.</summary>
    private const float Foresight = 1.2f;

    /// <summary>How near to an agent that stands on the destination counts as having arrived.</summary>
    private const float QueueingGap = 0.2f;

    private static readonly List<NavigationAgent> Agents = [];

    private List<Vector3> path = [];
    private Vector3 destination;
    private int pathVersion;

    /// <summary>In units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>In degrees a second.</summary>
    public float AngularSpeed { get; set; } = 120;

    public float Radius { get; set; } = 0.5f;

    /// <summary>Agents of whom one is wholly above the other do not meet.</summary>
    public float Height { get; set; } = 2;

    /// <summary>Of two walkers that bump into each other, the one with the higher number gives way.</summary>
    public int AvoidancePriority { get; set; } = 50;

    public bool IsOnMesh => IsActiveAndEnabled && NavigationMesh.Current?.Contains(Object.Position) == true;

    /// <summary>True from setting a destination until arriving.</summary>
    public bool HasPath => path.Count > 0;

    /// <summary>Sets off for the reachable point nearest to the given one. False when the agent is inactive or has no floor.</summary>
    public bool SetDestination(Vector3 point)
    {
        if (!IsActiveAndEnabled || NavigationMesh.Current is not { } mesh)
            return false;
        destination = point;
        path = mesh.FindPath(Object.Position, point);
        pathVersion = mesh.Version;
        return HasPath;
    }

    protected override void OnEnable()
    {
        Agents.Add(this);
        StandAt(Object.Position);
    }

    protected override void OnDisable()
    {
        Agents.Remove(this);
        path.Clear();
    }

    protected override void OnFrame()
    {
        StandAt(Object.Position);
        if (!HasPath || NavigationMesh.Current is not { } mesh)
            return;
        if ((pathVersion != mesh.Version || !mesh.IsClear(Object.Position, path[0])) && !SetDestination(destination))
            return;
        while (path.Count > 1 && mesh.IsClear(Object.Position, path[1]))
            path.RemoveAt(0);

        Walk(Speed * Time.Delta);
    }

    private void Walk(float stride)
    {
        Vector3 here = Object.Position;
        float way = Vector3.Distance(here, path[0]);
        if (way <= stride)
        {
            StandAt(path[0]);
            path.RemoveAt(0);
            return;
        }

        Vector3 ahead = (path[0] - here) / way;
        Vector3 heading = ahead;
        Vector3 shove = Vector3.Zero;
        foreach (NavigationAgent other in Agents)
        {
            Vector3 offset = other.Object.Position - here;
            if (other == this || offset.Y >= Height || -offset.Y >= other.Height)
                continue;

            float room = Radius + other.Radius;
            float distance = offset.Length();
            if (!other.HasPath && distance < room + QueueingGap && Vector3.Distance(other.Object.Position, path[^1]) < room)
            {
                path.Clear();
                return;
            }

            if (distance < way + room)
                heading += Sidestep(ahead, offset, room);
            if (distance > 0 && distance < room && (!other.HasPath || AvoidancePriority >= other.AvoidancePriority))
                shove -= offset / distance * Math.Min(room - distance, 2 * stride);
        }

        heading = Vector3.Normalize(heading);
        StandAt(here + heading * stride + shove);
        Face(heading);
    }

    /// <summary>A pull away from someone who is in the way, the stronger the nearer and the more squarely ahead they are.</summary>
    private static Vector3 Sidestep(Vector3 ahead, Vector3 offset, float room)
    {
        var right = new Vector3(ahead.Z, 0, -ahead.X);
        float aside = Vector3.Dot(offset, right);
        float nearness = Math.Clamp(1 - (offset.Length() - room) / Foresight, 0, 1);
        float squareness = Math.Clamp(2 * (1.1f - Math.Abs(aside) / room), 0, 1);
        return Vector3.Dot(offset, ahead) > 0 ? right * (aside > 0 ? -1.5f : 1.5f) * nearness * squareness : Vector3.Zero;
    }

    private void Face(Vector3 heading)
    {
        float facing = Object.EulerAngles.Y;
        float limit = AngularSpeed * Time.Delta;
        float turn = Euler.Delta(facing, float.RadiansToDegrees(MathF.Atan2(heading.X, heading.Z)));
        Object.EulerAngles = new Vector3(0, facing + Math.Clamp(turn, -limit, limit), 0);
    }

    private void StandAt(Vector3 point) => Object.Position = NavigationMesh.Current?.Nearest(point) ?? point;
}
