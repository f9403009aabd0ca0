namespace Pindora.Engine;

/// <summary>Where agents may walk: a level floor less its obstacles, keeping a clearance from both walls and obstacles.</summary>
public sealed class NavigationMesh(FloorArea floor, float height = 0, float clearance = 0.5f)
{
    /// <summary>How far paths stay off an obstacle's edge, so that rounding never puts them inside it.</summary>
    private const float Skin = 0.01f;

    private readonly FloorArea bounds = floor.Grown(-clearance);
    private readonly List<FloorArea> obstacles = [];
    private List<FloorArea>? cells;

    /// <summary>The walkable floor of the loaded scene, if it has one.</summary>
    public static NavigationMesh? Current { get; internal set; }

    /// <summary>Rises whenever an obstacle comes or goes, which makes earlier paths stale.</summary>
    internal int Version { get; private set; }

    private List<FloorArea> Cells => cells ??= CutIntoCells();

    public void AddObstacle(FloorArea area)
    {
        obstacles.Add(area.Grown(clearance));
        Invalidate();
    }

    public void RemoveObstacle(FloorArea area)
    {
        obstacles.Remove(area.Grown(clearance));
        Invalidate();
    }

    /// <summary>The walkable floor as triangles, three indices to each.</summary>
    public (Vector3[] Vertices, int[] Indices) Triangulate()
    {
        int[] quad = [0, 1, 2, 2, 3, 0];
        return (
            [.. Cells.SelectMany(cell => cell.Corners).Select(Lift)],
            [.. Enumerable.Range(0, Cells.Count).SelectMany(cell => quad.Select(corner => cell * 4 + corner))]);
    }

    /// <summary>Whether the floor under a point is walkable.</summary>
    public bool Contains(Vector3 point) => IsFree(FloorArea.Flatten(point));

    /// <summary>The walkable point nearest to the given one; nothing when all of the floor is blocked.</summary>
    public Vector3? Nearest(Vector3 point)
    {
        var flat = FloorArea.Flatten(point);
        if (IsFree(flat))
            return Lift(flat);
        if (Cells.Count == 0)
            return null;

        // Asked every frame of an agent that a crowd has pushed off the free floor: a plain loop, and the first of equals wins.
        Vector2 nearest = default;
        float least = float.PositiveInfinity;
        foreach (FloorArea cell in Cells)
        {
            Vector2 near = cell.Grown(-Skin).Nearest(flat);
            float distance = Vector2.DistanceSquared(near, flat);
            if (distance < least)
                (nearest, least) = (near, distance);
        }
        return Lift(nearest);
    }

    /// <summary>The corners of the shortest walk after its start. Where the goal cannot be reached it ends as near as it can.</summary>
    public List<Vector3> FindPath(Vector3 from, Vector3 to)
    {
        if (Nearest(from) is not { } start || Nearest(to) is not { } goal)
            return [];

        // A shortest walk turns only at the corners of obstacles; the cells' points stand in for a goal that is walled off.
        var target = FloorArea.Flatten(goal);
        List<Vector2> points =
        [
            FloorArea.Flatten(start),
            target,
            .. obstacles.SelectMany(obstacle => obstacle.Grown(Skin).Corners).Where(IsFree),
            .. Cells.Select(cell => cell.Grown(-Skin).Nearest(target)),
        ];
        var cameFrom = Explore(points, goal: 1);

        List<Vector3> path = [];
        for (int at = cameFrom.Keys.Order().MinBy(index => Vector2.DistanceSquared(points[index], target)); at != 0; at = cameFrom[at])
            path.Insert(0, Lift(points[at]));
        return path;
    }

    internal bool IsClear(Vector3 from, Vector3 to) => IsClear(FloorArea.Flatten(from), FloorArea.Flatten(to));

    /// <summary>
    /// Walks round an obstacle on a small floor of its own, as an agent's first walk does. The search and the path use generic
    /// code of the base library over value types, which is compiled only at its first call: a first walk in the middle of play
    /// stalled its frame by some milliseconds. Touches nothing shared, so any thread may call it.
    /// </summary>
    public static void Rehearse()
    {
        var mesh = new NavigationMesh(new FloorArea(0, 0, 8, 8));
        mesh.AddObstacle(new FloorArea(3, 3, 5, 5));
        List<Vector3> path = mesh.FindPath(new Vector3(1, 0, 4), new Vector3(7, 0, 4));
        if (path.Count > 1 && mesh.IsClear(path[0], path[^1]))
            path.RemoveAt(0);
        _ = mesh.Nearest(new Vector3(4, 0, 4));
        _ = mesh.Triangulate();
        path.Clear();
    }

    /// <summary>
    /// A search from point 0 along lines of sight, taking first the point whose walk so far and straight line on to the goal are
    /// least. No walk beats the straight line, so the goal is still reached by a shortest walk, but after a few points rather than
    /// after every point nearer than it: in a gallery full of decorations a first search took some milliseconds of its frame.
    /// Gives each point reached and the one before it; where the goal cannot be reached, every point that can.
    /// </summary>
    private Dictionary<int, int> Explore(List<Vector2> points, int goal)
    {
        Dictionary<int, int> cameFrom = [];
        Vector2 target = points[goal];
        PriorityQueue<(int Point, int From, float Walked), float> frontier = new([((0, 0, 0f), Vector2.Distance(points[0], target))]);
        while (!cameFrom.ContainsKey(goal) && frontier.TryDequeue(out var step, out _))
        {
            if (!cameFrom.TryAdd(step.Point, step.From))
                continue;
            for (int next = 0; next < points.Count; next++)
            {
                // Each turn costs a little, so that no path stops at a point that merely lies on its way.
                if (!cameFrom.ContainsKey(next) && IsClear(points[step.Point], points[next]))
                {
                    float walked = step.Walked + Vector2.Distance(points[step.Point], points[next]) + Skin;
                    frontier.Enqueue((next, step.Point, walked), walked + Vector2.Distance(points[next], target));
                }
            }
        }

        return cameFrom;
    }

    private List<FloorArea> CutIntoCells()
    {
        List<Vector2> cuts = [.. obstacles.Append(bounds).SelectMany(area => area.Corners).Select(bounds.Nearest)];
        return
        [
            .. from x in Strips(cuts.Select(cut => cut.X))
               from z in Strips(cuts.Select(cut => cut.Y))
               let cell = new FloorArea(x.From, z.From, x.To, z.To)
               where IsFree(cell.Centre)
               select cell,
        ];
    }

    private static IEnumerable<(float From, float To)> Strips(IEnumerable<float> cuts)
    {
        float[] sorted = [.. cuts.Order()];
        return sorted.Zip(sorted.Skip(1)).Where(strip => strip.Second - strip.First > 2 * Skin);
    }

    // Asked for every agent on every frame: plain loops, so that no closure is made.
    private bool IsClear(Vector2 from, Vector2 to)
    {
        foreach (FloorArea obstacle in obstacles)
        {
            if (obstacle.Touches(from, to))
                return false;
        }
        return true;
    }

    private bool IsFree(Vector2 point)
    {
        if (!bounds.Contains(point))
            return false;
        foreach (FloorArea obstacle in obstacles)
        {
            if (obstacle.Contains(point))
                return false;
        }
        return true;
    }

    private Vector3 Lift(Vector2 point) => new(point.X, height, point.Y);

    private void Invalidate()
    {
        cells = null;
        Version++;
    }
}
