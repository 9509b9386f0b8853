/*
 * Runs the game on one thread until the window closes, a signal arrives, the game wants to quit or
 * the caller's condition holds. Each round of Run handles waiting events, takes the game steps
 * that have fallen due, updates the cursor and text input, presents if needed and sleeps until the
 * next step. Input therefore reaches the pointer and keyboard before the steps that react to it.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brackwin.Desktop;

/// <summary>Feeds the window's events to the game, steps it sixty times a second, and draws when something has changed.</summary>
internal sealed unsafe class MainLoop : IDisposable
{
    // After a longer stall the game slows down instead of racing to catch up.
    private const int MostStepsAtOnce = 5;

    /// <summary>
    /// Stopwatch ticks per step: at a frequency of 1,000,000,000 and sixty steps a second,
    /// 16,666,666.
    /// </summary>
    private static readonly long StepTicks = Stopwatch.Frequency / Time.StepsPerSecond;

    private readonly GameWindow _window;
    private readonly GameRun _run;
    private readonly Renderer _renderer;
    private readonly PosixSignalRegistration[] _signals;
    /// <summary>
    /// Signal handlers run on another thread, so the loop must see this write without delay.
    /// </summary>
    private volatile bool _closing;

    public MainLoop(GameWindow window, GameRun run)
    {
        (_window, _run) = (window, run);
        _renderer = new Renderer(run.Stage) { Background = Palette.Night };
        _signals = [PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal), PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal)];
    }

    public void Run(Func<bool> stopWhen)
    {
        long due = Stopwatch.GetTimestamp();
        while (!_closing && !_run.WantsToQuit && !stopWhen())
        {
            SDL_Event e;
            while (SDL_PollEvent(&e))
                Handle(e);

            long now = Stopwatch.GetTimestamp();
            // After a stall of a second, due moves up to four steps before now, so the steps at
            // now - 4 to now make five and the rest of the lost time is dropped.
            for (due = Math.Max(due, now - (MostStepsAtOnce - 1) * StepTicks); due <= now && !_run.WantsToQuit; due += StepTicks)
                _run.Step();

            _window.TakesText = Keyboard.Focus is not null;
            // During a press the cursor keeps the shape it had, whatever the pointer passes over.
            if (!Pointer.IsHeld)
                _window.ShowsHand = Pointer.IsOverPressable;
            if (_run.Stage.NeedsDrawing && !_window.IsMinimised)
                _window.Present(_renderer);

            // Negative when the next step is already overdue, and then the loop goes on without
            // sleeping.
            TimeSpan spare = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), due);
            if (spare > TimeSpan.Zero)
                SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }
    }

    public void Dispose()
    {
        Array.ForEach(_signals, signal => signal.Dispose());
        _renderer.Dispose();
    }

    /// <summary>
    /// Cancel stops the runtime from ending the process, so that Run can return and its caller can
    /// clean up.
    /// </summary>
    private void OnSignal(PosixSignalContext signal) => (signal.Cancel, _closing) = (true, true);

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                _closing = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Pointer.Move(_window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Press(_window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Release(_window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Both axes feed one value, so scrolling right counts the same as scrolling down.
                Pointer.Wheel(e.wheel.y - e.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Keyboard.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_BACKSPACE:
                Keyboard.Backspace();
                break;
            // The release may go to another window, so a press in progress is dropped here.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Pointer.Cancel();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                // Only the flag changes; Run goes on calling Step while the window is minimised.
                _run.IsPaused = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                _run.IsPaused = false;
                _run.Stage.NeedsDrawing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                _run.Stage.NeedsDrawing = true;
                break;
        }
    }
}
