using Dave.Engine;

namespace Dave.Desktop;

/// <summary>Tells which of the game's keys a key press is.</summary>
internal static class Keyboard
{
    // SDL gives the Latin letters on a Persian layout too, so the shortcut works there.
    public static bool IsPaste(in SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_V => Holds(press, SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI),
        SDL_Keycode.SDLK_INSERT => Holds(press, SDL_Keymod.SDL_KMOD_SHIFT),
        _ => false,
    };

    /// <summary>Only the editing keys repeat: a held Escape must not back out of one screen after another.</summary>
    public static Key? Translate(in SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        _ when press.repeat => null,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_S => Key.S,
        SDL_Keycode.SDLK_1 => Key.Digit1,
        SDL_Keycode.SDLK_2 => Key.Digit2,
        _ => null,
    };

    private static bool Holds(in SDL_KeyboardEvent press, SDL_Keymod anyOf) => (press.mod & anyOf) != 0;
}
