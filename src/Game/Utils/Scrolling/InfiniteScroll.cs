/*
 * Builds a padded row once at the start, then watches the content's position each frame. When it
 * passes a limit, Wrap shifts it by one whole row, where the same items stand, so the jump does
 * not show. Wrap saves the scroll velocity, and the next update puts it back before testing the
 * limits again.
 */
namespace Game.Utils;

/// <summary>Makes a row seem endless by padding it with copies of its items and jumping back a whole row near either end.</summary>
public sealed class InfiniteScroll : Component
{
    [Designer] private VexEvent<SceneObject[]> onNextScrolled = new();
    [Designer] private VexEvent<SceneObject[]> onPreviousScrolled = new();
    [Designer] private VexEvent<SceneObject[]> onItemsCreated = new();
    [Designer] private InfoScrollRect scrollRect = null!;
    [Designer] private Box viewPortTransform = null!;
    [Designer] private Box contentTransform = null!;
    [Designer] private RowLayout layoutGroup = null!;

    private SceneObject[] _allItems = [];
    private Box[] _itemList = [];
    private Vector2 _oldVelocity;
    private bool _isUpdated;

    /// <summary>
    /// The first item stands for all, so the row must hold items of equal width.
    /// </summary>
    private float ItemWidth => _itemList[0].Size.X + layoutGroup.Spacing;

    private float RowWidth => _itemList.Length * ItemWidth;

    protected override void OnStart()
    {
        _itemList = [.. contentTransform.Children.OfType<Box>()];
        if (_itemList.Length == 0)
            return;

        CreateCopies((int)(viewPortTransform.Size.X / ItemWidth));
        Layouts.RebuildAll();
        contentTransform.AnchoredPosition = contentTransform.AnchoredPosition with { X = 0 };
        onItemsCreated.Invoke(_allItems);
    }

    protected override void OnUpdate()
    {
        if (_itemList.Length == 0)
            return;

        if (_isUpdated)
        {
            _isUpdated = false;
            scrollRect.Velocity = _oldVelocity;
        }

        // With three items 100 wide and no spacing, 110 becomes -190 here, and -310 becomes -10
        // below. Neither result meets the other limit, so a frame wraps once at most.
        if (contentTransform.AnchoredPosition.X > ItemWidth)
        {
            Wrap(-RowWidth);
            onNextScrolled.Invoke(_allItems);
        }

        if (contentTransform.AnchoredPosition.X < -RowWidth)
        {
            Wrap(RowWidth);
            onPreviousScrolled.Invoke(_allItems);
        }
    }

    private void CreateCopies(int perSide)
    {
        var count = _itemList.Length;
        _allItems = new SceneObject[count + 2 * perSide];
        for (var place = 0; place < _allItems.Length; place++)
        {
            var offset = place - perSide;
            // The double remainder keeps the index positive left of the originals. Three items
            // with two copies per side give sources 1, 2, 0, 1, 2, 0, 1, the middle three being
            // the originals.
            var source = _itemList[(offset % count + count) % count].Owner;
            _allItems[place] = offset >= 0 && offset < count ? source : source.Instantiate(contentTransform);
            _allItems[place].Transform.SiblingIndex = place;
        }
    }

    private void Wrap(float distance)
    {
        Layouts.RebuildAll();
        _oldVelocity = scrollRect.Velocity;
        contentTransform.AnchoredPosition += new Vector2(distance, 0);
        _isUpdated = true;
        if (scrollRect.Dragging)
            scrollRect.RestartDrag();
    }
}
