namespace Tobrandel.Tools;

internal static class ContactSheet
{
    private const int Width = 1800;

    /// <summary>Pictures in rows on paper, each as large as fits its cell; as many to a row as fit, or as asked.</summary>
    public static Texture Of(IReadOnlyList<Sprite> pictures, Vector2 cell, int? columns = null)
    {
        var across = Math.Max(1, Math.Min(columns ?? (Width / (int)cell.X), pictures.Count));
        var size = cell * new Vector2(across, (pictures.Count + across - 1) / across);
        var paper = Sprite.Gradient(Palette.Paper, Palette.Mist).Placed(new(Vector2.Zero, size), size);
        var cells = pictures.Select((picture, i) =>
            picture.Placed(new Rect(cell * new Vector2(i % across, i / across), cell).Inflate(-4).Fit(picture.Size), size));
        return Sprite.Stack([paper, .. cells]).Rasterize((int)size.X, (int)size.Y);
    }
}
