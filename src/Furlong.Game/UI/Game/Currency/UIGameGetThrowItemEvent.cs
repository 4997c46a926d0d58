/*
 * Supplies the game's part of an icon flight: which object flies, and along what path. The base's
 * run starts eventCount flights; each waits a random time within runDelay, then calls
 * createEventObject and createMover. The base disposes of the icon when it arrives. The two
 * concrete flights differ in the mover they build and the settings they take.
 */
namespace Furlong.Game;

/// <summary>A flight of the game's pooled icons, tuned by a group of the game settings.</summary>
public abstract class UIGameGetThrowItemEvent : UIGetThrowItemEvent
{
    /// <summary>
    /// Count and delay are copied here, whereas createMover reads the path's settings as each icon
    /// starts.
    /// </summary>
    protected UIGameGetThrowItemEvent(GameSettings.GainItemEvent settings)
    {
        eventCount = settings.eventCount;
        runDelay = settings.runDelay;
    }

    public eResource resourceId { get; init; } = eResource.UIGetThrowItemEventObject;

    /// <summary>The resource id of the sprite; 0 leaves the template's.</summary>
    public int iconId { get; init; }
    public string text { get; init; } = "";

    protected override PoolObject? createEventObject()
    {
        var resources = GameResourceHelper.getInstance();
        // On null the base counts this icon as arrived, so the flight still completes.
        if (resources.instantate<UIGetThrowItemEventObject>((int)resourceId) is not { } icon)
            return null;

        if (iconId != 0)
            icon.m_icon?.Sprite = resources.getSprite(iconId);
        // Written even when empty, unlike the sprite, so a flight without text clears the
        // template's label.
        icon.m_text?.Text = text;
        // The icon hangs on the top layer and not on the start object, whose box may close during
        // the flight.
        UIHelper.setParent(
            UIHelper.instance.findParent(eUIPos.Top, null, isMsgBox: false),
            icon.Owner,
            SetParentOption.notFullAndReset
        );
        return icon;
    }
}

/// <summary>The icons burst outwards, then go straight to the destination.</summary>
public class UIGameGetRadialThrowItemEvent(GameSettings.RadialGainItemEvent settings)
    : UIGameGetThrowItemEvent(settings)
{
    /// <summary>
    /// Called once for each icon, so that each has a mover of its own to hold its positions and
    /// callbacks.
    /// </summary>
    protected override BaseMove createMover() =>
        new RadialAndLinearMove
        {
            speed = settings.speed,
            radialLength = settings.radialLength,
            radialAxis = settings.radialAxis,
            radialSmoothTime = settings.radialSmoothTime,
            radialMoveEndWait = settings.radialMoveEndWait,
        };
}

/// <summary>The icons fly along curves.</summary>
public class UIGameGetBezierThrowItemEvent(GameSettings.BezierGainItemEvent settings)
    : UIGameGetThrowItemEvent(settings)
{
    protected override BaseMove createMover() =>
        new BezierMove
        {
            speed = settings.speed,
            randAngle = settings.randAngle,
            centerCurveScale = settings.centerCurveScale,
            centerPositionRate = settings.centerPositionRate,
        };
}

/// <summary>One flying icon.</summary>
public class UIGetThrowItemEventObject : PoolObject
{
    /// <summary>
    /// A template may lack the picture or the label; createEventObject then skips it.
    /// </summary>
    public Picture? m_icon;
    public Label? m_text;
}
