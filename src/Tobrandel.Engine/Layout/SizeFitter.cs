namespace Tobrandel.Engine;

/// <summary>Fixes its node at the size that its content has at the moment of asking.</summary>
public sealed class SizeFitter : Component
{
    public void FitHorizontally() => Node.Width(Node.ContentWidth());

    public void FitVertically()
    {
        Stage.Current.LayOut();
        Node.Height(Node.ContentHeight(Node.ActualSize.X));
    }
}
