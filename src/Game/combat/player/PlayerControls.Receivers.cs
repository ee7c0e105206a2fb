/*
 * Lets one object hear all the gameplay actions through a single interface. HandlersOf pairs each
 * action with the receiver's method for it, and both subscribing and unsubscribing walk those
 * pairs, so a new action needs a line there and a method in the interface. The list of receivers
 * records who is subscribed at present.
 */
namespace Marrowclatch.Game;

public sealed partial class PlayerControls
{
    /// <summary>Hears of every start, performance and cancellation of every gameplay action.</summary>
    public interface IGameplayActions
    {
        void OnMove(InputAction action);
        void OnAim(InputAction action);
        void OnFireGun(InputAction action);
        void OnPause(InputAction action);
        void OnDodge(InputAction action);
        void OnControllerActive(InputAction action);
        void OnShowInfo(InputAction action);
    }

    public sealed partial class GameplayActions
    {
        readonly List<IGameplayActions> receivers = [];

        public void AddCallbacks(IGameplayActions? receiver)
        {
            // A second subscription would run each handler twice for one event. Null is accepted
            // so that SetCallbacks(null) leaves no receiver at all.
            if (receiver is null || receivers.Contains(receiver)) return;

            receivers.Add(receiver);
            foreach (var (action, handler) in HandlersOf(receiver))
            {
                action.Started += handler;
                action.Performed += handler;
                action.Cancelled += handler;
            }
        }

        public void RemoveCallbacks(IGameplayActions receiver)
        {
            // A receiver that was never added is ignored.
            if (receivers.Remove(receiver)) UnregisterCallbacks(receiver);
        }

        /// <summary>Makes this receiver the only one.</summary>
        public void SetCallbacks(IGameplayActions? receiver)
        {
            // Unsubscribing has to come before the list is cleared, as the list is what tells whom
            // to detach.
            receivers.ForEach(UnregisterCallbacks);
            receivers.Clear();
            AddCallbacks(receiver);
        }

        void UnregisterCallbacks(IGameplayActions receiver)
        {
            // HandlersOf builds new delegates here, but they equal the earlier ones in target and
            // method, so -= still finds those.
            foreach (var (action, handler) in HandlersOf(receiver))
            {
                action.Started -= handler;
                action.Performed -= handler;
                action.Cancelled -= handler;
            }
        }

        (InputAction, Action<InputAction>)[] HandlersOf(IGameplayActions receiver) =>
        [
            (Move, receiver.OnMove),
            (Aim, receiver.OnAim),
            (FireGun, receiver.OnFireGun),
            (Pause, receiver.OnPause),
            (Dodge, receiver.OnDodge),
            (ControllerActive, receiver.OnControllerActive),
            (ShowInfo, receiver.OnShowInfo),
        ];
    }
}
