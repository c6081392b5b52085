namespace Tarvex.Game;

/// <summary>Makes popups that belong to the hub, and so must not stay open over a match that starts from it.</summary>
public static class HubPopup
{
    public static PopupUI Around(Node dialog)
    {
        var watcher = new Watcher();
        return watcher.Popup = new PopupUI(dialog, watcher);
    }

    sealed class Watcher : Node
    {
        public PopupUI? Popup { get; set; }

        protected override void OnShown() => StartRoutine(CloseWithHub());

        Routine CloseWithHub()
        {
            yield return Wait.Until(() => SceneManger.instance.swapScene is [SceneManger.Scenes.Main, _]);
            Popup?.popupObj.Fade.FadeOutObj();
        }
    }
}
