/*
 * Checks path finding and triangulation directly on a mesh, with no scene or agents. The mesh
 * keeps paths 0.5 away from obstacles and from the floor's edge, and the expected numbers follow
 * from that margin.
 */
namespace Pindora.Tests;

public class NavigationMeshTests
{
    private static readonly Vector3 Left = new(1, 0, 5);
    private static readonly Vector3 Right = new(19, 0, 5);

    private readonly NavigationMesh mesh = new(new FloorArea(0, 0, 20, 10));

    [Fact]
    public void A_path_takes_the_short_way_round_an_obstacle_until_that_is_removed()
    {
        var bench = new FloorArea(8, 2, 12, 6);
        mesh.AddObstacle(bench);
        // The path leaves out the start and ends with the goal. It passes at z = 6.5, which is 1.5
        // from the straight line, where the other side at z = 1.5 would be 3.5 away.
        var corners = mesh.FindPath(Left, Right).Select(corner => (Math.Round(corner.X, 1), Math.Round(corner.Z, 1)));
        Assert.Equal([(7.5, 6.5), (12.5, 6.5), (19, 5)], corners);

        mesh.RemoveObstacle(bench);
        Assert.Equal([Right], mesh.FindPath(Left, Right));
    }

    [Fact]
    public void A_goal_that_is_walled_off_or_off_the_floor_is_approached_as_near_as_can_be()
    {
        mesh.AddObstacle(new FloorArea(10, 0, 11, 4.5f));
        // The gap from 4.5 to 5.5 is closed by the margin of 0.5 on either side.
        mesh.AddObstacle(new FloorArea(10, 5.5f, 11, 10));

        Assert.InRange(Vector3.Distance(new(9.5f, 0, 5), mesh.FindPath(Left, Right)[^1]), 0, 0.05f);
        // The goal's height of 4 is dropped, and z = 30 comes back to 10 - 0.5 = 9.5.
        Assert.InRange(Vector3.Distance(new(3, 0, 9.5f), mesh.FindPath(Left, new(3, 4, 30))[^1]), 0, 0.05f);
    }

    [Fact]
    public void The_triangles_cover_the_floor_less_its_overlapping_obstacles()
    {
        mesh.AddObstacle(new FloorArea(2, 2, 5, 5));
        mesh.AddObstacle(new FloorArea(4, 4, 7, 7));
        var (vertices, indices) = mesh.Triangulate();

        // Taking the Y of the cross product counts triangles facing up as positive, so one wound
        // the wrong way lowers the sum.
        float area = indices.Chunk(3).Sum(t => Vector3.Cross(vertices[t[1]] - vertices[t[0]], vertices[t[2]] - vertices[t[0]]).Y / 2);
        // Each 3 by 3 obstacle grows to 4 by 4, and the grown ones share 2 by 2, which may be
        // taken off only once.
        Assert.Equal(19 * 9 - (16 + 16 - 4), area, 0.01f);
    }
}
