namespace Hearthline.Playtest;

/// <summary>
/// The autoplayer's way on from a finished restaurant, as a player goes: the map button, a tap on the next restaurant,
/// its free opening or its enter button, then the ride and the curtain; for the event, its HUD button and the popup's
/// enter button. The map's tutorial, which points at the map button when the map opens, is followed the same way: the
/// button, then the map's close button. Like the rest of the autoplayer it reads what it likes and acts only by
/// pressing the screen.
/// </summary>
public sealed class Journey(Goal goal, InputState input, bool rewards = false)
{
    /// <summary>How often it looks again; the map's tweens and the curtain take this long and more.</summary>
    private const float ThinkSeconds = 0.5f;

    private float _nextThink;

    /// <summary>A finger on the map, let go at the next look so that the restaurant under it takes a tap.</summary>
    private bool _isPressing;

    /// <summary>What it is doing, for the report of a run that stops on the way.</summary>
    public string Doing { get; private set; } = "";

    /// <summary>Whether it has somewhere to go, or is still on the map; the autoplayer plays the restaurant otherwise.</summary>
    public bool IsUnderway(GameState game) =>
        _isPressing
        || Singletons.worldMapManager is { IsWorldMapShown: true }
        || TutorialManager.IsPlayingType(ETutorialType.Map)
        || Destination.Next(goal, game) is not null;

    /// <summary>The map, its popups or the event's popup are shown: the screen is the journey's, not a notice's.</summary>
    public bool HoldsTheScreen() => Singletons.worldMapManager is { IsWorldMapShown: true } || EventPopup() is not null;

    public static EventPopupView? EventPopup() =>
        World.Current.Graph.FindAll<EventPopupView>().FirstOrDefault(view => view.Owner.ActiveInHierarchy);

    /// <summary>Acts for this frame.</summary>
    public void Step(GameState game, float now)
    {
        WorldMapManager? map = Singletons.worldMapManager;
        bool isMapShown = map is { IsWorldMapShown: true };
        int? target = Destination.Next(goal, game);
        if (now < _nextThink)
            return;
        _nextThink = now + ThinkSeconds;
        if (_isPressing)
        {
            input.SetPointerDown(false);
            _isPressing = false;
            return;
        }
        if (GameState.Manager is not { isLoading: false } || Singletons.transitionManager is { isTransitioning: true })
        {
            Doing = "waiting for the curtain";
            return;
        }
        if (isMapShown)
            OnTheMap(map!, target);
        else if (target is int stage && Destination.IsEvent(stage))
            ToTheEvent();
        else
            Press(map?.worldMapButton, "opening the map");
    }

    private void OnTheMap(WorldMapManager map, int? target)
    {
        if (target is not int stage || Destination.IsEvent(stage))
        {
            Press(map.worldMapCloseButton, "closing the map");
            return;
        }
        if (map.stageOpenPopup is { ActiveSelf: true })
            Press(map.stageOpenPopupEnterButton?.Owner, $"opening stage {stage} for free");
        else if (map.stagePopup is { ActiveSelf: true })
            Press(map.stagePopupEnterButton?.Owner, $"entering stage {stage}");
        else if (map.stageOpenADPopup is { ActiveSelf: true })
            Doing = $"at stage {stage}, which opens only for an ad: stage {stage - 1} has not earned its free opening";
        else if (!map.IsPopupOpen() && map.worldMapStages.ElementAtOrDefault(stage) is { } place)
            TapOnTheMap(map, place, stage);
        else
            Doing = "waiting for the map";
    }

    /// <summary>A press, held until the next look, on the restaurant's place as the map's camera shows it.</summary>
    private void TapOnTheMap(WorldMapManager map, WorldMapStage place, int stage)
    {
        if (map.worldMap3DCam is not { } camera)
        {
            Doing = "at a map with no camera";
            return;
        }
        Vector3 point = camera.WorldToScreen(place.stageTransform.Position);
        Doing = $"tapping stage {stage} on the map";
        input.SetPointerDown(false);
        input.MovePointer(point.XY);
        input.SetPointerDown(true);
        _isPressing = true;
    }

    private void ToTheEvent()
    {
        if (EventQuests.Claim(rewards, input))
            Doing = "claiming an event quest";
        else if (EventPopup() is { } popup)
            Press(popup.BTN_StageEnter.Owner, "entering the event");
        else
            Press(Singletons.uiManager?.GO_EventStageButton.FirstOrDefault(), "opening the event's popup");
    }

    /// <summary>A tap on a shown button; with none, it waits and says for what.</summary>
    private void Press(SceneObject? target, string doing)
    {
        Doing = doing;
        if (target?.GetInChildren<Button>() is { IsUsable: true } button && target.ActiveInHierarchy)
            input.Click(button.Rect.ScreenRect.Center);
        else
            Doing = $"waiting for a button for {doing}";
    }
}
