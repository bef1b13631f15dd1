/*
 * Sits between the window and the game, passing SDL events in and the game's wishes back out.
 * Handle turns an event into pointer, key, text, focus or repaint calls on the game. Update first
 * reports a change of minimised state, then advances the game, and Draw leaves it to the game
 * whether a frame is needed. Positions go through the window's ToPixels before the game sees them.
 */
using Dave.Engine;
using SkiaSharp;

namespace Dave.Desktop;

/// <summary>Runs a game in the window, and turns the system's events into the game's.</summary>
public sealed class WindowedGame(Game game, GameWindow window) : IWindowContent
{
    private bool minimised;

    public bool IsFinished => game.QuitRequested;

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                game.Input.MovePointer(window.ToPixels(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                OnButton(happened.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                game.Input.MovePointer(window.ToPixels(happened.wheel.mouse_x, happened.wheel.mouse_y));
                // A wheel that moved only sideways counts as a vertical turn with its sign
                // flipped, so x = 1 turns by -1.
                game.Input.TurnWheel(happened.wheel.y != 0 ? happened.wheel.y : -happened.wheel.x);
                break;
            // Must stay ahead of the next case: cases are tried in order, and a paste key that
            // also translates would otherwise arrive as a key press.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Keyboard.IsPaste(happened.key):
                game.Input.EnterText(SDL_GetClipboardText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Keyboard.Translate(happened.key) is { } key:
                game.Input.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                game.Input.EnterText(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                game.Repaint();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                game.SetFocus(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                window.KeepMinimumSize();
                break;
        }
    }

    public void Update(float seconds)
    {
        // Asked rather than told: a window comes back from being minimised under more than one event.
        if (minimised != window.IsMinimised)
        {
            // The two values differ here, so flipping the field makes it match the window, and the
            // game hears of each change once.
            minimised = !minimised;
            game.SetMinimised(minimised);
        }

        game.Update(seconds);
        // Read after the game's update, so a focus gained or lost during it takes effect in the
        // same call.
        window.TakesText = game.Input.Focus is not null;
    }

    /// <summary>A frame that would show the same as the last is neither drawn nor shown; the window keeps its picture.</summary>
    public bool Draw(SKCanvas canvas, SKSizeI pixels) =>
        game.DrawIfChanged(canvas, pixels.Width, pixels.Height, window.KeepsPicture);

    private void OnButton(SDL_MouseButtonEvent button)
    {
        if (button.Button != SDLButton.SDL_BUTTON_LEFT)
            return;

        // The pointer is moved first so that the press or release lands where the button event
        // happened, even if no motion event came before it.
        game.Input.MovePointer(window.ToPixels(button.x, button.y));
        if (button.down)
            game.Input.PressPointer();
        else
            game.Input.ReleasePointer();
    }
}
