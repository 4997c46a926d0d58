/*
 * Holds an on/off state and shows the graphics of the matching Status. A click goes through toggle
 * and setToggle to showState, and only then raises the events; setting the state from code raises
 * neither.
 */
namespace OrvexHelper;

/// <summary>A two-state button with a look for each state.</summary>
public class UIToggleButton : Component, IClickHandler
{
    public class Status
    {
        public class StatusGraphic(Graphic graphic)
        {
            public readonly Graphic graphic = graphic;
            /// <summary>
            /// Overwrites the graphic's own colour on each show, so a graphic listed in both looks
            /// can differ by colour alone.
            /// </summary>
            public Color color = Color.White;
        }

        public readonly List<StatusGraphic> graphics = [];

        public void show()
        {
            foreach (var part in graphics)
            {
                part.graphic.Owner.Active = true;
                part.graphic.Color = part.color;
            }
        }

        public void hide()
        {
            foreach (var part in graphics)
                part.graphic.Owner.Active = false;
        }
    }

    public readonly Status m_on = new();
    public readonly Status m_off = new();

    /// <summary>Raised by a click, with the new state, before <see cref="m_onClick2"/>.</summary>
    public event Action<bool>? m_onClick1;
    public event Action? m_onClick2;

    public bool isOn { get; private set; }

    public virtual void initialize(bool defaultOn) => setToggle(defaultOn);

    public virtual void toggle() => setToggle(!isOn);

    public virtual void setToggle(bool on) => showState(on);

    /// <summary>
    /// Goes straight to showState, so an override of setToggle does not run.
    /// </summary>
    public virtual void setToggleManually(bool toggle) => showState(toggle);

    public virtual void OnClick(PointerEvent pointer)
    {
        // The state changes before the events, so listeners that read isOn see the new value. Both
        // events follow even if an override of toggle leaves the state alone.
        toggle();
        m_onClick1?.Invoke(isOn);
        m_onClick2?.Invoke();
    }

    // Both looks are hidden first, since they may share a graphic.
    private void showState(bool on)
    {
        isOn = on;
        m_on.hide();
        m_off.hide();
        (on ? m_on : m_off).show();
    }
}
