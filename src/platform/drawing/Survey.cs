namespace Wobblix.Platform;

/// <summary>Walks the active objects once and notes where each enabled script of a kind is.</summary>
/// <param name="asDrawn">Adds wobbles, and passes over what is transparent.</param>
internal sealed class Survey<T>(bool asDrawn)
    where T : Script
{
    private readonly List<Placed<T>> found = [];

    /// <returns>A list that the next survey reuses.</returns>
    public List<Placed<T>> Take()
    {
        found.Clear();
        Visit(Scenes.World, Matrix3x2.Identity, 0, 1, 0);
        return found;
    }

    private void Visit(SceneObject visited, in Matrix3x2 outer, float z, float alpha, int layer)
    {
        alpha *= Math.Min(1, visited.Alpha);
        if (!visited.Active || (asDrawn && alpha <= 0))
        {
            return;
        }

        Matrix3x2 matrix = visited.LocalMatrix(asDrawn ? visited.Wobble : default) * outer;
        z += visited.LocalPosition.Z;
        layer = visited.Layer ?? layer;
        for (int i = 0; i < visited.Scripts.Count; i++)
        {
            if (visited.Scripts[i] is T { Enabled: true } script)
            {
                found.Add(new(script, Matrix3x2.CreateScale(1 / visited.PixelsPerUnit) * matrix, z, alpha, layer, found.Count));
            }
        }

        for (int i = 0; i < visited.Children.Count; i++)
        {
            Visit(visited.Children[i], matrix, z, alpha, layer);
        }
    }
}
