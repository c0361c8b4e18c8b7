/*
 * Translates one SDL event at a time into the input events that FrameLoop posts to the app, in the
 * order they must be handled. It keeps no state; the window is needed only to turn its coordinates
 * into the scene's. An event the game has no use for gives an empty array, which FrameLoop does
 * not count as input.
 */
using static SDL.SDL_EventType;

namespace Tobrandel.Desktop;

/// <summary>Turns SDL's events into the engine's.</summary>
internal static class SdlInput
{
    /// <summary>
    /// A click moves the pointer first, so that it lands where the button went down even if no
    /// motion came before. Leaving the window puts the pointer at (-1, -1), outside the scene, but
    /// not during a drag. Both wheel axes make one number: y = 1 gives -1, and x = 1 gives 1.
    /// </summary>
    public static InputEvent[] Translate(in SDL_Event e, GameWindow window) => e.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => [new InputEvent.PointerMoved(window.ToScene(new(e.motion.x, e.motion.y)))],
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
        [
            new InputEvent.PointerMoved(window.ToScene(new(e.button.x, e.button.y))),
            e.button.down ? new InputEvent.PointerPressed() : new InputEvent.PointerReleased(),
        ],
        SDL_EVENT_WINDOW_MOUSE_LEAVE when !InputRouter.Current.PointerIsHeld => [new InputEvent.PointerMoved(new(-1))],
        SDL_EVENT_MOUSE_WHEEL => [new InputEvent.WheelTurned(e.wheel.x - e.wheel.y)],
        SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key =>
            [new InputEvent.KeyPressed(key, Holds(e.key, SDL_Keymod.SDL_KMOD_SHIFT))],
        SDL_EVENT_TEXT_INPUT => [new InputEvent.TextTyped(e.text.GetText() ?? "")],
        SDL_EVENT_TEXT_EDITING => [new InputEvent.TextComposed(e.edit.GetText() ?? "")],
        _ => [],
    };

    /// <summary>
    /// Null drops the press. A plain letter ends up here too, since its text arrives separately as
    /// SDL_EVENT_TEXT_INPUT.
    /// </summary>
    private static Key? KeyOf(in SDL_KeyboardEvent press) => (uint)press.key switch
    {
        // Held down, it would back out of one screen after another.
        SDLK_ESCAPE when !press.repeat => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_A when IsShortcut(press) => Key.SelectAll,
        SDLK_X when IsShortcut(press) => Key.Cut,
        SDLK_C when IsShortcut(press) => Key.Copy,
        SDLK_V when IsShortcut(press) => Key.Paste,
        _ => null,
    };

    // Control together with Alt is how some keyboards type accented letters.
    private static bool IsShortcut(in SDL_KeyboardEvent press) =>
        Holds(press, OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL)
        && !Holds(press, SDL_Keymod.SDL_KMOD_ALT);

    /// <summary>
    /// A modifier such as SDL_KMOD_CTRL has a bit for the left key and one for the right, and
    /// either is enough.
    /// </summary>
    private static bool Holds(in SDL_KeyboardEvent press, SDL_Keymod modifier) => (press.mod & modifier) != 0;
}
