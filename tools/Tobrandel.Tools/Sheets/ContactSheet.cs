namespace Tobrandel.Tools;

internal static class ContactSheet
{
    private const int Width = 1800;

    /// <summary>Pictures in rows on paper, each as large as fits its cell.</summary>
    public static Texture Of(IReadOnlyList<Sprite> pictures, Vector2 cell)
    {
        var columns = Math.Min(Width / (int)cell.X, pictures.Count);
        var size = cell * new Vector2(columns, (pictures.Count + columns - 1) / columns);
        var paper = Sprite.Gradient(Palette.Paper, Palette.Mist).Placed(new(Vector2.Zero, size), size);
        var cells = pictures.Select((picture, i) =>
            picture.Placed(new Rect(cell * new Vector2(i % columns, i / columns), cell).Inflate(-4).Fit(picture.Size), size));
        return Sprite.Stack([paper, .. cells]).Rasterize((int)size.X, (int)size.Y);
    }
}
