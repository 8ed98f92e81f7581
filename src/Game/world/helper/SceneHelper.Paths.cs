/*
 * Keeps three independent path tables, plain, visitCar and visit, each filled and read through its
 * own methods. A table has to be computed before its paths are asked for; until then the answer is
 * an empty list.
 */
namespace Bathhouse.Game.World;

public sealed partial class SceneHelper
{
    private const string SearchLine = "find path!!!!!!1111111";

    private readonly ShortestPaths paths = new();
    private readonly ShortestPaths visitCarPaths = new();
    private readonly ShortestPaths visitPaths = new();

    /// <summary>
    /// Does nothing when the table already has this many vertices, even if the weights differ;
    /// ShortestPath_FloydSyns always computes anew.
    /// </summary>
    public void ShortestPath_Floyd(float[,] edges, int vertexNum) => paths.Compute(edges, vertexNum);

    public void visitCar_ShortestPath_Floyd(float[,] edges, int vertexNum)
    {
        Log.Info(SearchLine);
        visitCarPaths.Compute(edges, vertexNum);
    }

    public void visit_ShortestPath_Floyd(float[,] edges, int vertexNum)
    {
        Log.Info(SearchLine);
        if (visitPaths.Compute(edges, vertexNum))
            Log.Info("find path!!!!!!22222222");
    }

    /// <summary>
    /// Runs only as the caller steps it, one row a frame: 20 vertices take 400 frames. Paths read
    /// before it ends come from a half-finished table.
    /// </summary>
    public IEnumerator<Wait> ShortestPath_FloydSyns(float[,] edges, int vertexNum) => paths.ComputeOverFrames(edges, vertexNum);

    public IEnumerator<Wait> visitCar_ShortestPath_FloydSyns(float[,] edges, int vertexNum) =>
        visitCarPaths.ComputeOverFrames(edges, vertexNum);

    public IEnumerator<Wait> visit_ShortestPath_FloydSyns(float[,] edges, int vertexNum) =>
        visitPaths.ComputeOverFrames(edges, vertexNum);

    /// <summary>
    /// The start is left out: a way from 0 to 2 through 1 gives [1, 2].
    /// </summary>
    public List<int> GetShortestPath(int from, int to) => paths.Path(from, to);

    public List<int> GetVisitCar_ShortestPath(int from, int to)
    {
        if (visitCarPaths.VertexCount > 0)
            Log.Info($" 路径：{from},{to}");
        return visitCarPaths.Path(from, to);
    }

    public List<int> GetVisit_ShortestPath(int from, int to) => visitPaths.Path(from, to);

    public void PrintAllShortestPath() => paths.Print("");

    public void PrintAllShortestPath1() => visitPaths.Print("visit_");
}
