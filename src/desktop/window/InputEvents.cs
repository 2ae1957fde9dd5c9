using SDL;
using static SDL.SDL3;

namespace Skarnel.Desktop;

/// <summary>Hands SDL's events to <see cref="Input"/> one by one. Polling the buttons would miss a tap that ends within its frame.</summary>
static class InputEvents
{
    public static void Forward(in SDL_Event e, float pixelDensity)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.QueueMove(new Vector2(e.motion.x, e.motion.y) * pixelDensity);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                Input.QueueDown(new Vector2(e.button.x, e.button.y) * pixelDensity);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                Input.QueueUp(new Vector2(e.button.x, e.button.y) * pixelDensity);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Sideways counts too, since a trackpad is swiped along the list that it scrolls.
                Input.QueueWheel(new Vector2(e.wheel.mouse_x, e.wheel.mouse_y) * pixelDensity, e.wheel.y - e.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat || e.key.key == SDL_Keycode.SDLK_BACKSPACE:
                Input.QueueKey(SDL_GetKeyName(e.key.key == SDL_Keycode.SDLK_KP_ENTER ? SDL_Keycode.SDLK_RETURN : e.key.key) ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.QueueText(e.text.GetText() ?? "");
                break;
        }
    }
}
