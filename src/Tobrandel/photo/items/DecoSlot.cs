/*
 * Borrows a view from the controller when the toggle turns on, loads the item's picture into it,
 * and gives both back when it turns off. If no pair is free, Enqueue turns off the first pair's
 * cell to take its view. ViewData bypasses SelectPublic.LoadData, so no single chosen id is
 * recorded.
 */
namespace Tobrandel;

/// <summary>A decoration's cell. It holds one of the controller's views, and the picture in it, while its toggle is on.</summary>
public sealed class DecoSlot(Image icon, Node checkImg, DecoController controller) : BackGroundSlot(icon, checkImg)
{
    private readonly DecoController _controller = controller;
    private AssetHandle<Sprite>? _picture;

    public override void IsOn(bool value)
    {
        // Done before the base call, which may store a new handle through ViewData; afterwards,
        // the new one would be released.
        _picture?.Release();
        base.IsOn(value);
        if (!value && _controller.GetIndex(this) is >= 0 and var index)
            _controller.DeQueue(index);
    }

    public override void ViewData(BackGroundObject item)
    {
        var view = _controller.Enqueue(this).View;
        (view.Position, view.Scale) = (Vector2.Zero, Vector2.One);
        _picture = Assets.Load<Sprite>(item.SpritePath);
        _picture.Completed.Add(load =>
        {
            // A load that ends after its release must not draw, as the view may by then serve
            // another cell.
            if (!load.IsReleased)
                Show(load.Result, view);
        });
    }

    protected override void OnDestroy() => _picture?.Release();

    private void Show(Sprite? sprite, Node view)
    {
        var image = view.Require<Image>();
        image.Sprite = sprite;
        if (SelectPublic?.PublicData.GetValueOrDefault(EBackgroundType.Decoration) is { IsSizeFix: true })
            image.SetNativeSize();
        DecoController.BringToFront(view);
        view.Active = true;
    }
}
