/*
 * Registers the pooled toast, coin and rising item, each a small layout with the script that
 * drives it. The toast and the coin leave their movement to their scripts, while the rising item
 * gets an animation made in code, whose last event tells its script that it has ended.
 */
namespace Furlong.Content;

/// <summary>The pooled things that flit over a screen. None of them takes clicks.</summary>
internal static class PopUps
{
    private const float RiseSeconds = 1.1f;
    private const float RiseDistance = 96;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(eResource.UIToastMsg, Toast);
        catalog.AddTemplate(eResource.UIGetThrowItemEventObject, Coin);
        catalog.AddTemplate(eResource.UIGetUpItemEventObject, RisingItem);
    }

    private static SceneObject Toast() =>
        Ui.Stack(
                Ui.Paper(Ui.Text().FontSize(20).Bold().Centered().Ref(out Label text))
                    .Pad((32, 14))
                    .Bordered(Palette.Brass, 2)
                    .Raised(12)
                    .MinSize(280)
                    .At(Anchor.Top, y: -16)
            )
            .Named("Toast")
            .ClickThrough()
            .Ref(out UiGroup group)
            .With(
                new UIToastMsg
                {
                    m_msg = text,
                    m_canvasGroup = group,
                    m_animationSpeed = 6,
                    m_middleDelay = 1.7f,
                }
            );

    private static SceneObject Coin() =>
        Ui.Icon("gold", 48)
            .Named("Coin")
            .At(Anchor.Center)
            .Ref(out Picture icon)
            .With(new UIGetThrowItemEventObject { m_icon = icon });

    private static SceneObject RisingItem()
    {
        var item = Ui.Row(4, Ui.Icon(null, 64).Ref(out Picture icon), Ui.Number(28).Outlined().Ref(out Label count))
            .Named("RisingItem")
            .At(Anchor.Center)
            .ClickThrough()
            .Ref(out UiGroup group);
        // The script must exist before the animation, whose event at t = 1 calls back into it.
        var popUp = new UIGetUpItemEventObject { m_icon = icon, m_count = count };
        var rise = new AnimationState("Rise", RiseSeconds) { Sample = Show, Events = [(1, popUp.onEndAnimationEvent)] };
        // Running on unscaled time keeps the item rising while the game's own time is slowed or
        // stopped.
        return item.With(popUp, new Animator(rise) { UsesUnscaledTime = true });

        void Show(float t)
        {
            // The rise is quick at first and then eases out: at t = 0.5 the offset is 96 × (1 −
            // 0.125) = 84, and at t = 1 the full 96.
            item.Rect().Nudge = new Vector2(0, RiseDistance * (1 - MathF.Pow(1 - t, 3)));
            // The fade comes late: opacity is still about 0.94 at t = 0.5, falls to 0.34 at t =
            // 0.9 and reaches 0 at t = 1.
            group.Alpha = 1 - MathF.Pow(t, 4);
        }
    }
}
