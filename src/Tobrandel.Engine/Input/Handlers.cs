namespace Tobrandel.Engine;

// An event goes to the nearest node, from the one that was hit upwards, that has an enabled handler of its kind.

public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer)
    {
    }

    /// <summary>Also runs when the press turns into the drag of something else.</summary>
    void OnPointerUp(PointerEvent pointer)
    {
    }

    void OnClick(PointerEvent pointer)
    {
    }
}

/// <summary>Hears of the pointer entering and leaving its node or anything beneath it.</summary>
public interface IHoverHandler
{
    void OnHover(bool isOver);
}

public interface IDragHandler
{
    /// <summary>The pointer went down here and may be about to drag.</summary>
    void OnPotentialDrag(PointerEvent pointer)
    {
    }

    void OnDragStart(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer)
    {
    }
}

internal interface IWheelHandler
{
    void OnWheel(float notches);
}

/// <summary>Gets the keyboard while it is the <see cref="InputRouter.Focus"/>.</summary>
public interface IKeyboardHandler
{
    /// <summary>Handles a key, or typed or composed text, and says whether that used it up.</summary>
    bool OnKeyboard(InputEvent input);

    void OnFocus(bool hasFocus);
}
