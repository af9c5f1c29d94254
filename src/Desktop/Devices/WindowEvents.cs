/*
 * Empties SDL's event queue on each Pump and turns the events it knows into calls on the app or
 * the window. Pointer events go through Post, which remembers the position for events that bring
 * none. Button changes pass SetHeld first, which drops repeats, so the app gets Down and Up in
 * strict alternation.
 */
using static SDL.SDL_EventType;

namespace CatnapInn.Desktop;

/// <summary>Passes the window system's events on to the engine, with pointer positions in design units.</summary>
internal sealed unsafe class WindowEvents(App app, GameWindow window)
{
    private Vector2 _pointer;
    private bool _isHeld;

    public void Pump()
    {
        window.TakeText(Input.WantsText);
        SDL_Event e;
        while (SDL_PollEvent(&e)) Handle(e);
    }

    private void Handle(in SDL_Event e)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Post(PointerAction.Move, window.ToDesign(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                SetHeld(e.button.down, window.ToDesign(e.button.x, e.button.y));
                break;
            // A purely sideways scroll has a y of 0 and is dropped.
            case SDL_EVENT_MOUSE_WHEEL when e.wheel.y != 0:
                Post(PointerAction.Wheel, window.ToDesign(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            // During a drag the pointer is still followed outside the window, so leaving counts
            // only while the button is up.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !_isHeld:
                Post(PointerAction.Leave, _pointer);
                break;
            case SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_F && !e.key.repeat:
                app.Post(Key.F);
                break;
            // Unlike F, this key keeps its repeats, so holding it down goes on deleting. It is
            // posted as text because text input events don't carry it.
            case SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_BACKSPACE:
                app.PostText($"{Input.Backspace}");
                break;
            case SDL_EVENT_TEXT_INPUT:
                app.PostText(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                app.SetFocus(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // The capture ends with the focus, so the release might never arrive.
                SetHeld(false, _pointer);
                app.SetFocus(false);
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.DropPixels();
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_RESTORED:
                window.PresentAllAgain();
                break;
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                app.Quit();
                break;
        }
    }

    private void SetHeld(bool isHeld, Vector2 position)
    {
        // After a focus loss has already released the button, the real release finds both values
        // false and stops here, so no second Up is posted.
        if (isHeld == _isHeld) return;
        _isHeld = isHeld;
        Post(isHeld ? PointerAction.Down : PointerAction.Up, position);
    }

    private void Post(PointerAction action, Vector2 position, float notches = 0)
    {
        _pointer = position;
        app.Post(new PointerEvent(action, position, notches));
    }
}
