namespace Engine;

/// <summary>One grid for each layer in use, so that a search never wades through a crowd on a layer that it ignores.</summary>
internal sealed class LayerGrids
{
    private readonly List<ColliderGrid> _grids = [];

    public void Update(Collider collider)
    {
        if (collider.Grid?.Layer != collider.Owner.Layer)
        {
            collider.Grid?.Remove(collider);
            collider.Grid = GridOf(collider.Owner.Layer);
        }

        collider.Grid!.Update(collider);
    }

    /// <summary>Replaces the list's items with the colliders on those layers whose extents overlap the area.</summary>
    public void Find(in Extent area, LayerSet layers, List<Collider> found)
    {
        found.Clear();
        foreach (var grid in _grids)
        {
            if (grid.Layer.Overlaps(layers))
                grid.Find(area, found);
        }
    }

    private ColliderGrid GridOf(LayerSet layer)
    {
        foreach (var grid in _grids)
        {
            if (grid.Layer == layer)
                return grid;
        }

        _grids.Add(new ColliderGrid(layer));
        return _grids[^1];
    }
}
