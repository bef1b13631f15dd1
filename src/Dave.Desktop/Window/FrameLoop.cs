using System.Diagnostics;

namespace Dave.Desktop;

/// <summary>Takes events, updates and draws, until the window is closed or its content is finished.</summary>
public sealed unsafe class FrameLoop(GameWindow window, IWindowContent content)
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60);

    private readonly Stopwatch clock = new();
    private TimeSpan lastUpdate;

    /// <summary>Plays at most 60 frames a second, to the end.</summary>
    public void Run()
    {
        window.SetVerticalSync(true);
        var nextFrame = TimeSpan.Zero;
        while (Step())
            nextFrame = WaitUntil(nextFrame + FrameTime, clock.Elapsed);
    }

    /// <summary>Plays one frame, without a pause after it.</summary>
    /// <returns>False when it is time to end.</returns>
    public bool Step()
    {
        if (!TakeEvents() || content.IsFinished)
            return false;

        clock.Start();
        var now = clock.Elapsed;
        content.Update((float)(now - lastUpdate).TotalSeconds);
        lastUpdate = now;

        if (!window.IsMinimised)
            window.Show(content);
        return true;
    }

    /// <returns>When the next frame begins. A late one begins now, so that no burst makes up for a stall.</returns>
    private static TimeSpan WaitUntil(TimeSpan due, TimeSpan now)
    {
        if (due <= now)
            return now;

        SDL_DelayNS((ulong)(due - now).TotalNanoseconds);
        return due;
    }

    /// <returns>False once the player or the system has asked the program to end.</returns>
    private bool TakeEvents()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            if (happened.Type == SDL_EventType.SDL_EVENT_QUIT)
                return false;
            content.Handle(happened);
        }

        return true;
    }
}
