namespace Tobrandel.Engine;

/// <summary>Something to press. It knows its state; how each state looks is up to the scene.</summary>
public abstract class Control : Component, IPressHandler, IHoverHandler
{
    public bool Interactable { get; set; } = true;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>Raised when the player uses the control, before it acts.</summary>
    public SceneEvent Used { get; } = [];

    /// <summary>Raised when the player tries the control while it is not interactable: the place to say why.</summary>
    public SceneEvent Refused { get; } = [];

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = true;

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public void OnHover(bool isOver) => IsHovered = isOver;

    public void OnClick(PointerEvent pointer)
    {
        (Interactable ? Used : Refused).Invoke();
        if (Interactable)
            Act();
    }

    protected virtual void Act()
    {
    }

    protected override void OnDisable() => IsHovered = IsPressed = false;
}

public sealed class Button : Control
{
    public SceneEvent Clicked { get; } = [];

    protected override void Act() => Clicked.Invoke();
}
