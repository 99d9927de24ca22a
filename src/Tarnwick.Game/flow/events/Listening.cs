/*
 * Pairs each subscription with its removal, which is handed to the owner's UndoOnDisable, so that
 * a component subscribing again on every enable does not pile up listeners.
 */
namespace Tarnwick.Managers;

/// <summary>Subscriptions that last while a component is enabled; made in its <c>OnEnabled</c>.</summary>
public static class Listening
{
    public static void Listen(this Component owner, string eventName, Action<Payload?> listener)
    {
        EventManager.StartListening(eventName, listener);
        owner.UndoOnDisable(() => EventManager.StopListening(eventName, listener));
    }

    /// <summary>
    /// The lambda drops the payload. It is made once per call, and that same delegate is later
    /// removed; a second lambda would not match it.
    /// </summary>
    public static void Listen(this Component owner, string eventName, Action listener) =>
        owner.Listen(eventName, _ => listener());

    public static void ListenToFinger(
        this Component owner,
        Action<Finger>? down = null,
        Action<Finger>? gesture = null,
        Action<Finger>? up = null
    )
    {
        var input = owner.World.Input;
        input.FingerDown += down;
        input.Gesture += gesture;
        input.FingerUp += up;
        owner.UndoOnDisable(() =>
        {
            input.FingerDown -= down;
            input.Gesture -= gesture;
            input.FingerUp -= up;
        });
    }
}
