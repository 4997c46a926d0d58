/*
 * Builds the controls of forms and settings out of the kit's stacks, rows and panels. Each builder
 * first makes the visible parts, captures those that will change with Ref, Rect or Require, and
 * then hands them to the component that holds the value. Several builders share their name with
 * that component: after "new" the name means the component, elsewhere the method. The private
 * helpers at the end give the controls their common look.
 */
namespace Furlong.Content;

// Controls that hold a value. Capture the component with Ref.
public static partial class Ui
{
    /// <summary>
    /// Shared by the fields and the lines of a settings list, so that a field fits a line exactly.
    /// </summary>
    private const float FieldHeight = 48;

    /// <summary>An on/off switch driven by the game's toggle button.</summary>
    public static SceneObject Switch(UIToggleButton toggle)
    {
        // Both looks lie in the same stack and the on look starts hidden, so a new switch reads as
        // off until its toggle says otherwise.
        var (on, off) = (SwitchLook(isOn: true).Hidden(), SwitchLook(isOn: false));
        // Require picks up the panel that SwitchLook attaches, so a look has to keep a Graphic of
        // its own. The lists belong to the caller's toggle and are added to, not replaced, so each
        // switch needs a toggle to itself.
        toggle.m_on.graphics.Add(new(on.Require<Graphic>()));
        toggle.m_off.graphics.Add(new(off.Require<Graphic>()));
        return Stack(on, off).Named("Switch").Size(68, 36).Clickable().With(toggle);
    }

    /// <summary>A tick box and its text, holding a <see cref="Engine.Toggle"/>.</summary>
    public static SceneObject Checkbox(string? code)
    {
        // The tick is the brass square together with its mark. Only this goes to the Toggle as
        // OnLook; the recessed box around it is not part of that look.
        var tick = Stack(Icon("check", 22).Tint(Palette.Ink)).With(Shape(Palette.BrassLight, Palette.Brass, 8));
        return Row(12, Stack(tick).With(Recess(8)).Bordered(Palette.Muted.WithAlpha(0.6f), 2).Size(32, 32), Text(code))
            .Named(code ?? "Checkbox")
            .MinSize(0, 40)
            .With(new Toggle { OnLook = tick })
            .WithClickSound();
    }

    /// <summary>
    /// The starting value is passed on as it is, with no limit applied here.
    /// </summary>
    public static SceneObject Slider(float value = 1)
    {
        var knob = Stack().With(Shape(Color.White, Palette.Parchment, Round)).Raised(3).Size(28, 28).At(Anchor.Center);
        // The inset of 14 is half the knob's width of 28, so a knob centred on either end of the
        // track still lies within the control. The bar comes before the knob to be drawn beneath
        // it.
        var track = Stack(Bar(Palette.Brass).Ref(out Graphic bar), knob).With(Recess(Round)).Inset((14, 0)).Height(12);
        return Stack(track)
            .Named("Slider")
            .MinSize(200)
            .Height(40)
            .With(
                new Slider
                {
                    Track = track.Rect(),
                    Bar = bar,
                    Knob = knob.Rect(),
                    Value = value,
                }
            );
    }

    /// <summary>A choice among texts of the string table.</summary>
    public static SceneObject Dropdown(params IEnumerable<string> codes) =>
        Field("Dropdown", Text().Flex().Ref(out Label caption), Icon("down", 20).Tint(Palette.Brass))
            .With(
                new Dropdown
                {
                    Caption = caption,
                    BuildList = OptionList,
                    Options = [.. codes.Select(code => StringHelper.get(code))],
                }
            )
            .WithClickSound();

    /// <summary>A line of typed text that takes what a stored name may hold, at most <paramref name="maxLength"/> letters.</summary>
    public static SceneObject TextField(string? placeholder = null, int maxLength = StoredName.Longest) =>
        Field(
                "TextField",
                Text().Ref(out Label text),
                Box(Palette.Brass).Size(2, 24).Ref(out Graphic caret),
                Text(placeholder).Tint(Palette.Muted.WithAlpha(0.7f)).Ref(out SceneObject hint),
                Spacer(),
                Icon("edit", 20).Tint(Palette.Brass)
            )
            .With(
                new TextField
                {
                    Label = text,
                    Caret = caret,
                    Placeholder = hint,
                    MaxLength = maxLength,
                }
            );

    /// <summary>A line of a settings list: an icon, a name, and a control on the right.</summary>
    public static SceneObject Setting(string icon, string code, SceneObject control) =>
        Row(12, Icon(icon, 26).Tint(Art.IsGlyph(icon) ? Palette.Brass : Color.White), Text(code).Flex(), control)
            .Named("Setting")
            .MinSize(0, FieldHeight);

    /// <summary>A plain bar in a recess. Set the Fill of its part "Bar".</summary>
    public static SceneObject ProgressBar(Color color, float height = 14) =>
        Stack(Bar(color).Inset(2)).Named("ProgressBar").With(Recess(Round)).MinSize(80).Height(height);

    /// <summary>
    /// The gradient holds only the shading, from white to a light grey, and the tint brings the
    /// colour. Callers find this part by the name "Bar" to set its Fill, so the name must stay.
    /// </summary>
    private static SceneObject Bar(Color color) =>
        Stack().Named("Bar").With(Shape(Color.White, new Color(0.84f, 0.82f, 0.78f), Round)).Tint(color);

    /// <summary>
    /// Makes a new panel at each call, because every control needs a component of its own.
    /// </summary>
    private static Panel Recess(float radius) =>
        new()
        {
            From = Color.Hex(0x041812),
            To = Color.Hex(0x082A20),
            Radius = radius,
            BorderColor = Palette.Hairline,
            BorderWidth = 1,
        };

    /// <summary>
    /// The narrow gap of 2 also separates typed text from its caret. The content is built before
    /// the row, so parts captured in it by Ref are ready for the component that is attached
    /// afterwards.
    /// </summary>
    private static SceneObject Field(string name, params IEnumerable<SceneObject> content) =>
        Row(2, content).Named(name).With(Recess(10)).Pad((16, 0)).MinSize(200).Height(FieldHeight);

    private static SceneObject SwitchLook(bool isOn)
    {
        // Knob and ground both differ between the looks, so the state can be read from more than
        // the knob's side.
        var knob = Stack()
            .With(Shape(isOn ? Color.White : Palette.Muted, isOn ? Palette.Parchment : Palette.Muted * 0.8f, Round));
        // A knob of 28 in a switch 36 high leaves 4 above and below, and the offset of 4 leaves
        // the same at the side. It is negative on the right because x grows rightwards.
        return Stack(knob.Raised(2).Size(28, 28).At(isOn ? Anchor.Right : Anchor.Left, isOn ? -4 : 4))
            .Named(isOn ? "On" : "Off")
            .With(isOn ? Shape(Color.Hex(0x45B06A), Color.Hex(0x66CC7C), Round) : Recess(Round));
    }

    /// <summary>
    /// Given to the Dropdown as BuildList. The options have already been looked up in the string
    /// table, hence Literal. The chosen row is marked by comparing its index with Value as the rows
    /// are made, so a list shows the choice of that moment: with Value 1, the second row is ink on
    /// brass. Rows report their index and not their text, which keeps two options with equal texts
    /// apart.
    /// </summary>
    private static SceneObject OptionList(Dropdown dropdown) =>
        Column(
                2,
                dropdown.Options.Select(
                    (option, index) =>
                        Row(0, Text().Literal(option).Tint(index == dropdown.Value ? Palette.Ink : Palette.Cream))
                            .With(
                                new Panel
                                {
                                    Radius = 8,
                                    Color = index == dropdown.Value ? Palette.Brass : Palette.GreenDeep,
                                }
                            )
                            .Pad((12, 0))
                            .Height(40)
                            .OnClick(() => dropdown.Choose(index))
                )
            )
            .With(Shape(Palette.GreenDeep, Palette.GreenDeep, 12))
            .Bordered(Palette.Brass.WithAlpha(0.6f))
            .Raised(8)
            .Pad(4);
}
