namespace Tobrandel;

/// <summary>The row of a track in the play list.</summary>
public sealed class PlayList : MusicRow
{
    /// <summary>The drag that moves a row one place, 150 screen pixels. Rows must be laid out this far apart.</summary>
    public const float Pitch = 150 / Screen.PixelsPerUnit;

    /// <summary>Marks the current track. Its animator runs while the music does.</summary>
    public required Node SelectAndPause { get; init; }

    public required Node DragButton { get; init; }

    public bool IsDragging { get; private set; }

    /// <summary>Where the pointer would be if the dragged row sat exactly in its place.</summary>
    public Vector2 BeginPos { get; private set; }

    private Node Layout => Node.Parent!;

    private PlayList[] Rows => [.. Layout.FindAll<PlayList>()];

    // A dragged row becomes the last child, to be drawn over the rest, so until it is dropped the layout's order is off.
    private float RestingOffset => (Node.SiblingIndex - MyTurn) * Pitch;

    public void SelectButton() => Music.PlayPosition(MyTurn);

    public void SelectAndPauseButton()
    {
        if (Music.Source.IsPlaying)
            Music.PlayPause();
        else
            Music.PlayPlay();
    }

    public void Delete()
    {
        Move(Music.PlayListCheck, Music.NonPlayListCheck);
        if (BGM.IsIn(Music.Source))
            Music.PlaySelect();
    }

    public void IsDrag() => IsDragging = true;

    protected override void Update()
    {
        base.Update();
        DragButton.Active = Music.OnEditMode;
        SelectAndPause.Active = BGM.IsIn(Music.Source);
        SelectAndPause.Require<Animator>().Speed = Music.Source.IsPlaying ? 1 : 0;
        if (!IsDragging)
            Node.Position = new(0, Ease.Chase(Node.Position.Y, RestingOffset, rate: 20, tolerance: 0.5f));
    }

    private void BeginDrag(Vector2 pointer)
    {
        IsDrag();
        BeginPos = pointer;
        Node.SiblingIndex = Layout.Children.Count;
        foreach (var row in Rows)
            row.Node.Position = new(0, row.RestingOffset);
    }

    private void Drag(Vector2 pointer)
    {
        float pull;
        while (Math.Abs(pull = pointer.Y - BeginPos.Y) >= Pitch && RowTowards(pull) is { } neighbour)
        {
            (MyTurn, neighbour.MyTurn) = (neighbour.MyTurn, MyTurn);
            BeginPos += new Vector2(0, float.CopySign(Pitch, pull));
        }

        Node.Position = new(0, RestingOffset + (RowTowards(pull) is null ? 0 : pull));
    }

    private PlayList? RowTowards(float pull) => Array.Find(Rows, row => row.MyTurn == MyTurn - Math.Sign(pull));

    private void EndDrag()
    {
        foreach (var row in Rows)
            Music.PlayListCheck[row.MyTurn] = row.Num;
        Music.PlayListSet();
        (Music.ListChanged, IsDragging) = (true, false);
    }

    /// <summary>What a row is dragged by. A drag anywhere else on the row scrolls the list.</summary>
    public sealed class Handle : Component, IDragHandler
    {
        private PlayList? Row => Node.FindAbove<PlayList>();

        public void OnDragStart(PointerEvent pointer) => Row?.BeginDrag(pointer.Position);

        public void OnDrag(PointerEvent pointer) => Row?.Drag(pointer.Position);

        public void OnDragEnd(PointerEvent pointer) => Row?.EndDrag();
    }
}
