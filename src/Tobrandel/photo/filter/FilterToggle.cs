/*
 * Applies one filter to the whole view when its toggle turns on; turning off does nothing. Start
 * takes the preview sprite from the control, so a sprite set there later shows only after another
 * SetImage call. The brightness comes from the control's slider, except for a white material.
 */
namespace Tobrandel;

/// <summary>One filter: its toggle gives the material of its preview to every image of the picture.</summary>
public sealed class FilterToggle(string colorCode, Node view, Image character, Image filterBottom, FilterControl control)
    : Component
{
    private readonly string _colorCode = colorCode;
    private readonly Node _view = view;
    private readonly Image _character = character;
    private readonly Image _filterBottom = filterBottom;
    private readonly FilterControl _control = control;

    public static void ImagesSetMaterial(Image[] images, Material? material) =>
        Array.ForEach(images, image => image.Material = material);

    public void OnPressFilter(bool value)
    {
        if (!value)
            return;
        Image[] images = [.. _view.FindAll<Image>(includeInactive: true)];
        // Materials go first, because PressFilter checks each image's own material. It would skip
        // white ones, so their colour is reset here, which clears the grey of an earlier filter.
        ImagesSetMaterial(images, _character.Material);
        if (FilterControl.IsWhite(_character.Material))
            Array.ForEach(images, image => image.Color = Color.White);
        else
            _control.PressFilter();
    }

    public void SetImage() => _character.Sprite = _control.FilterImage;

    public void SetFilter()
    {
        if (Color.TryParse(_colorCode, out var color))
            _filterBottom.Color = color;
    }

    protected override void Start()
    {
        SetImage();
        SetFilter();
        Node.Require<Toggle>().Changed.Add(OnPressFilter);
    }
}
