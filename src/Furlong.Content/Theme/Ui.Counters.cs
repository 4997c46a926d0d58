/*
 * Builds the displays of the player's gold and of a grade, and wires their parts into the game's
 * own components, which hold references to the parts they are to change.
 */
namespace Furlong.Content;

public static partial class Ui
{
    /// <summary>The player's gold, holding a <see cref="UICurrencyValue"/>. Anything more, such as a plus button, follows the figure.</summary>
    public static SceneObject GoldCounter(eCurrencyValueId id, params IEnumerable<SceneObject> more)
    {
        // The coin carries both the picture and the scale effect, since the counter's component
        // requires both from this one object.
        var coin = Icon("gold", 40).With(new UIPoundingScaleEffect { m_destScale = 1.25f, m_speed = 4 });
        // The zero stands until a value is written. Flex gives the figure the spare width, which
        // pushes anything after it to the right edge.
        var figure = Number(24).Literal("0").RightAligned().Tint(Palette.BrassLight).Flex();
        // With something after the figure, the right padding is 4 and the least width 192;
        // without, they are 20 and 160, which keeps the digits clear of the rounded end.
        return Row(8, [coin, figure, .. more])
            .Named("GoldCounter")
            .With(Recess(Round))
            .Bordered(Palette.Brass.WithAlpha(0.6f), 2)
            .Raised(3)
            .Pad((4, 0, more.Any() ? 4 : 20, 0))
            .MinSize(more.Any() ? 192 : 160)
            .Height(48)
            .With(
                new UICurrencyValue
                {
                    m_id = id,
                    m_icon = coin.Require<Picture>(),
                    m_valueText = figure.Require<Label>(),
                    m_scaleEffect = coin.Require<UIPoundingScaleEffect>(),
                }
            );
    }

    /// <summary>Up to five stars, holding a <see cref="UIHorseGrade"/>.</summary>
    public static SceneObject Grade(float size = 22) =>
        Stars(size).Ref(out SceneObject stars).With(new UIHorseGrade { m_stars = [.. stars.Children] });
}
