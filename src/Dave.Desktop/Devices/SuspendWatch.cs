/*
 * Turns SDL's background and foreground events into SetSuspended calls on the game. The native
 * callback is static, so it gets the game through a GCHandle, which has to outlive the watch: it
 * is made before the watch is added and freed after it is removed.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Dave.Engine;

namespace Dave.Desktop;

/// <summary>Tells the game when the system suspends and resumes it. SDL shows these events to watchers alone.</summary>
internal sealed unsafe class SuspendWatch : IDisposable
{
    /// <summary>
    /// Kept in one field because SDL removes a watch by the same function and data that added it.
    /// </summary>
    private static readonly delegate* unmanaged[Cdecl]<nint, SDL_Event*, SDLBool> Watcher = &OnEvent;

    private GCHandle<Game> game;

    public SuspendWatch(Game game)
    {
        this.game = new GCHandle<Game>(game);
        SDL_AddEventWatch(Watcher, GCHandle<Game>.ToIntPtr(this.game));
    }

    public void Dispose()
    {
        SDL_RemoveEventWatch(Watcher, GCHandle<Game>.ToIntPtr(game));
        game.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnEvent(nint handle, SDL_Event* happened)
    {
        var suspended = happened->Type == SDL_EventType.SDL_EVENT_WILL_ENTER_BACKGROUND;
        if (suspended || happened->Type == SDL_EventType.SDL_EVENT_DID_ENTER_FOREGROUND)
        {
            var game = GCHandle<Game>.FromIntPtr(handle).Target;
            // SDL may call a watch on another thread, so the change is posted to the game.
            game.Post(() => game.SetSuspended(suspended));
        }

        return true;
    }
}
