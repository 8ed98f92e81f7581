namespace Bathhouse.Engine.Navigation;

/// <summary>
/// The search's frontier: cells by their estimated cost, least first, in a heap of four children a node. Cells of equal
/// cost come out in the order that <see cref="PriorityQueue{TElement, TPriority}"/> gives them, so that the ways found stay
/// the same, without its general comparer and checks.
/// </summary>
internal sealed class CellQueue
{
    private const int Arity = 4;

    private (int Cell, float Cost)[] nodes = new (int, float)[256];
    private int count;

    public void Clear() => count = 0;

    public void Enqueue(int cell, float cost)
    {
        if (count == nodes.Length)
            Array.Resize(ref nodes, 2 * nodes.Length);

        var index = count++;
        while (index > 0)
        {
            var parent = (index - 1) / Arity;
            if (cost >= nodes[parent].Cost)
                break;

            nodes[index] = nodes[parent];
            index = parent;
        }

        nodes[index] = (cell, cost);
    }

    public bool TryDequeue(out int cell)
    {
        if (count == 0)
        {
            cell = default;
            return false;
        }

        cell = nodes[0].Cell;
        if (--count > 0)
            SiftDown(nodes[count]);
        return true;
    }

    /// <summary>Puts the last node in the root's place and lets it sink below every smaller child.</summary>
    private void SiftDown((int Cell, float Cost) node)
    {
        var index = 0;
        int child;
        while ((child = index * Arity + 1) < count)
        {
            var least = child;
            var end = Math.Min(child + Arity, count);
            for (var next = child + 1; next < end; next++)
            {
                if (nodes[next].Cost < nodes[least].Cost)
                    least = next;
            }

            if (node.Cost <= nodes[least].Cost)
                break;

            nodes[index] = nodes[least];
            index = least;
        }

        nodes[index] = node;
    }
}
