using Game.Battle;
using Game.Meta.ClothSys;
using Game.Meta.ClothSys.UI;

namespace Game.Meta.MergeClothSys.UI;

/// <summary>Pooled tiles that show items which are only to be looked at.</summary>
internal sealed class ClothShelf(ClothVisual clothPrefab, Transform parent)
{
    private readonly SimplePool<ClothVisual> _clothPool = new(clothPrefab);
    private readonly List<ClothVisual> _clothList = [];

    public void Show(IEnumerable<Cloth> cloths, bool showCheck)
    {
        Clear();
        foreach (var cloth in cloths)
        {
            // The pool hands out whichever copy is free, so the tiles are put in the order of the items here.
            var tile = _clothPool.GetElement(parent);
            tile.Transform.SiblingIndex = _clothList.Count;
            tile.Initialize(cloth, onClick: null, showCheck);
            _clothList.Add(tile);
        }
    }

    public void Clear()
    {
        foreach (var tile in _clothList)
            tile.Owner.SetActive(false);

        _clothList.Clear();
    }
}
