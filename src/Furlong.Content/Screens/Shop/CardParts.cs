namespace Furlong.Content;

/// <summary>What all the shop's cards are made of.</summary>
internal static class CardParts
{
    private const float Radius = 12;

    public static SceneObject BuyButton(out Picture coin, out Label price)
    {
        var style = ButtonStyle.Light;
        var button = Ui.PriceButton(style: style).Ref(out coin).Ref(out price);
        button.AddChild(Ui.Text("common_buy").FontSize(20).Bold().Tint(style.Content).Flex()).SiblingIndex = 0;
        return Buys(button);
    }

    /// <summary>Makes a button the one that takes its card's goods.</summary>
    public static SceneObject Buys(SceneObject button) =>
        button.Named("Buy").OnClick<UIScrollItem>(card => card.onClick());

    /// <summary>The lit recess at the top of a card, in which the goods stand.</summary>
    public static SceneObject Showcase(SceneObject goods, Color color)
    {
        var showcase = Ui.Stack(Ui.Box(Color.White, Radius), Ui.Spotlight(), goods).Named("Showcase");
        Light(showcase, color);
        return showcase;
    }

    /// <summary>With the grade's stars in a corner, and lit in the grade's colour.</summary>
    public static SceneObject GradedShowcase(SceneObject goods, out UIHorseGrade grade)
    {
        var stars = Ui.Chip(Ui.Grade(18).Ref(out grade)).Pad((8, 4)).At(Anchor.TopLeft, 8, -8);
        var showcase = Showcase(goods, Palette.Brass).WithChildren(stars);
        grade.shown += value => Light(showcase, Palette.Grade(value));
        return showcase;
    }

    private static void Light(SceneObject showcase, Color color)
    {
        var wall = showcase.Children[0].Require<Panel>();
        (wall.From, wall.To) = (
            Color.Lerp(Palette.GreenDeep, color, 0.2f),
            Color.Lerp(Palette.GreenDeep, color, 0.62f)
        );
        (wall.BorderColor, wall.BorderWidth) = (color.WithAlpha(0.7f), 1.5f);
        showcase.Children[1].Tint(Color.Lerp(color, Color.White, 0.6f));
    }
}
