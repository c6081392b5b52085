/*
 * Drains SDL's event queue into a scene's input, turning mouse positions into canvas units through
 * the window and keys into the game's through KeyMap. Each Deliver first brings the window's text
 * input and caret in line with the scene's focus, then handles events until none is left. What it
 * last told the window is remembered, so the window is called only on a change.
 */
using SDL;
using static SDL.SDL3;

namespace Tarvex.Desktop;

/// <summary>Hands what happens at the window to the scene: the mouse as the touch, keys, text and closing.</summary>
sealed unsafe class WindowEvents(GameWindow window, Action closeRequested)
{
    ITextTarget? typingInto;
    SKRect? caret;

    public void Deliver(Scene scene)
    {
        // Focus is followed once, before the events, so a field focused by a click below gets text
        // input at the next Deliver.
        FollowFocus(scene.Input.Focus);
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Deliver(happened, scene);
    }

    void Deliver(in SDL_Event happened, Scene scene)
    {
        var input = scene.Input;
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                closeRequested();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                scene.RedrawAll();
                // Forgetting the caret makes the next FollowFocus place it again, although its
                // bounds may not have changed.
                caret = null;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.PointerLeave();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(window.ToCanvas(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(window.ToCanvas(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(window.ToCanvas(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Both axes fold into one number: a notch up gives 1, and a notch to the right
                // gives -1, the same as one down.
                input.Wheel(happened.wheel.y - happened.wheel.x);
                break;

            // An Escape held a little long would leave a text field and then open the menu too.
            case SDL_EventType.SDL_EVENT_KEY_DOWN
                when KeyMap.Translate(happened.key) is { } key && !(key == Key.Escape && happened.key.repeat):
                input.KeyDown(key, shift: (happened.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyMap.Translate(happened.key) is { } key:
                input.KeyUp(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                input.Compose(happened.edit.GetText() ?? "");
                break;
        }
    }

    void FollowFocus(ITextTarget? focus)
    {
        if (focus != typingInto)
        {
            (typingInto, caret) = (focus, null);
            window.AcceptText(focus is not null);
        }
        // A null caret differs from any bounds, so a newly focused field has its caret placed at
        // once.
        if (focus is not null && focus.CaretBounds != caret)
        {
            caret = focus.CaretBounds;
            window.PlaceCaret(caret.Value);
        }
    }
}
