/*
 * Builds small trees of UI elements with Show, lets the player step or resize so that the layout
 * runs, and compares the rectangles, line breaks and text sizes with figures worked out by hand.
 * Positions count from the middle of the canvas with y upwards, so a right or top edge is
 * positive. The later tests read AuditTexts, which returns one message for each fault in the texts
 * on show, and an empty result is as much a claim as a named fault. Changes that move or resize
 * elements are followed by a Step before their results are read.
 */
namespace Furlong.Tests;

/// <summary>Laid out on a system with no faces but the game's own, so that what no face draws is the test's choice.</summary>
public sealed class LayoutTests() : UiFixture(new Player(new Machine { Fonts = new ChosenFaces() }))
{
    // The scale is the smaller of width / 1280 and height / 720, so the canvas is at least 1280 by
    // 720 and the other side gains the spare room. For 1024 by 768 it is 0.8, which gives 1280 by
    // 960; for 2520 by 1080 it is 1.5, which gives 1680 by 720.
    [Theory]
    [InlineData(1024, 768, 1280, 960)]
    [InlineData(2520, 1080, 1680, 720)]
    [InlineData(3840, 2160, 1280, 720)]
    public void The_canvas_grows_to_the_window_and_anchors_follow(
        int pixelsWide,
        int pixelsHigh,
        float width,
        float height
    )
    {
        Show(
            Block(100, 50).At(Anchor.TopRight, -10, -20).Ref(out UiRect corner),
            Ui.Stack().Inset((8, 16)).Ref(out UiRect page)
        );
        Player.Resize(pixelsWide, pixelsHigh);
        AssertNear(new(width / 2 - 10, height / 2 - 20), corner.Bounds.Max);
        // An inset of 8 and 16 applies to both sides of its axis, so it takes off 16 and 32.
        AssertNear(new(width - 16, height - 32), page.Size);
    }

    [Fact]
    public void A_row_shares_its_spare_room_and_follows_hiding_and_reordering()
    {
        Show(
            Ui.Row(
                    10,
                    Block(100, 20).Ref(out UiRect first),
                    Ui.Spacer().Ref(out UiRect one),
                    Ui.Spacer().Flex(3).Ref(out UiRect three)
                )
                .Pad(10)
                .Size(540, 60)
        );
        // Of 540, the padding takes 20, the two gaps 20 and the block 100. The 400 left is shared
        // 1 to 3.
        Assert.Equal([100, 300], [one.Size.X, three.Size.X]);
        AssertNear(new(-260, -10), first.Bounds.Min);

        // A hidden child gives up its gap as well as its room: 520 - 100 - 10 = 410. The block,
        // now last, ends at the right padding, 270 - 10 = 260.
        one.Owner.Active = false;
        first.Owner.SiblingIndex = 2;
        Player.Step();
        Assert.Equal(410, three.Size.X);
        AssertNear(new(260, 10), first.Bounds.Max);
    }

    [Fact]
    public void A_fitted_column_grows_with_its_wrapped_text_and_its_grid()
    {
        var grid = Ui.Grid(new(90, 40), 10, children: Enumerable.Range(0, 5).Select(_ => Ui.Stack()));
        Show(
            Ui.Column(0, Ui.Paragraph().Literal("Go").Ref(out Label text), grid)
                .Width(200)
                .At(Anchor.Center)
                .Ref(out UiRect column)
        );
        // One word fills one line, so its height is the unit for the wrapped text below.
        float line = text.Rect().Size.Y;
        // Two cells of 90 and their gap fit in 200 and three do not, so five cells make three
        // rows: 3 * 40 + 2 * 10 = 140.
        Assert.Equal(line + 3 * 40 + 2 * 10, column.Size.Y);

        text.Text = "A sentence that is much too long for one line";
        Player.Step();
        Assert.InRange(text.Rect().Size.Y, 1.9f * line, 3.1f * line);
        Assert.Equal(text.Rect().Size.Y + 140, column.Size.Y);
    }

    [Fact]
    public void A_path_breaks_after_a_folders_name_but_not_after_its_root_or_at_its_hyphens()
    {
        const string text =
            "The settings file /home/rider/.config/second-profile/platform.json couldn't be read, so backups go to "
            + @"C:\Users\Rider\Saved-Games\furlong-backups from now on.";
        HashSet<char> brokenAfter = [];
        for (float width = 200; width < 520; width += 7)
        {
            Show(Ui.Paragraph().Literal(text).Size(width, 600).At(Anchor.TopLeft).Ref(out Label label));
            var lines = label.Lines.ToList();
            // Text that shrank would break elsewhere, so the walk below counts only at the full
            // size.
            Assert.True(label.DrawnSize == 19 && !label.IsClipped, $"At width {width} the text is cut or shrunk");
            int at = 0;
            foreach (string line in lines)
            {
                // A break at a space drops that space from both lines, so the walk steps over it.
                // Any other break must drop nothing.
                if (at > 0 && text[at] == ' ')
                    at++;
                else if (at > 0)
                {
                    // The letter or digit before the slash rules out a break after the leading "/"
                    // of the path, after "C:\" and after a hyphen.
                    Assert.Matches(@"[A-Za-z0-9][/\\]$", text[..at]);
                    brokenAfter.Add(text[at - 1]);
                }
                Assert.Equal(text.Substring(at, line.Length), line);
                at += line.Length;
            }
        }
        // Both separators must have ended a line at some width; otherwise the check above could
        // pass without ever running.
        Assert.Equal(['/', '\\'], brokenAfter.Order());
    }

    [Fact]
    public void Tags_nest_and_anything_else_is_plain_text()
    {
        Show(Ui.Text().Ref(out Label label));
        float WidthOf(string text)
        {
            label.Text = text;
            return label.PreferredWidth;
        }
        // The inner size of 19 is the label's own, so the tagged text must measure as 40, 19, 40,
        // 19. The third letter shows that a closing tag returns to the enclosing size, not to the
        // label's.
        Assert.Equal(
            WidthOf("<size=40>m</size>m<size=40>m</size>m"),
            WidthOf("<size=40>m<size=19><color=#FF8C00>m</color></size>m</size>m")
        );
        Assert.Equal("mmmm", label.PlainText);
        // Both texts have the same six letters, but the first has five pairs of A and V and the
        // second only one.
        Assert.True(WidthOf("AVAVAV") < WidthOf("AAAVVV"), "Pairs are kerned");

        label.Text = "1 < 2 <b> </size> <color=#12>";
        Assert.Equal(label.Text, label.PlainText);
    }

    [Theory]
    [InlineData("Fits", 19, null)]
    [InlineData("Shrinks a little", 16, null)]
    [InlineData("Far too long to fit at all", 14, "does not fit")]
    [InlineData("\u0378", 19, "font lacks")] // a code point that Inter lacks
    public void Text_shrinks_to_a_floor_and_the_audit_names_what_is_left(string text, float size, string? fault)
    {
        // The box stays the same, so the text alone decides between full size, a smaller size and
        // the floor of 14, where the audit reports what still does not fit.
        Show(Ui.Text().Literal(text).Size(110, 30).Ref(out Label label));
        Assert.Equal(size, label.DrawnSize);
        if (fault is null)
            Assert.Empty(Player.AuditTexts());
        else
            Assert.Contains(fault, Assert.Single(Player.AuditTexts()));
    }

    [Fact]
    public void Texts_overlap_unless_a_panel_lies_between_them()
    {
        Show(
            Ui.Text().Literal("Under"),
            Ui.Backdrop().Hidden().Ref(out SceneObject backdrop),
            Ui.Text().Literal("Over")
        );
        // Both texts take the same default place, and a hidden backdrop does not part them. Once
        // shown, it lies between them in drawing order.
        Assert.Contains("overlaps", Assert.Single(Player.AuditTexts()));
        backdrop.Active = true;
        Assert.Empty(Player.AuditTexts());
    }

    /// <summary>A name shrinks to the floor and then keeps as many whole letters as fit, with an ellipsis after them.</summary>
    [Theory]
    [InlineData("Ann", "Ann")]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWW", "WWWWWWW…")]
    [InlineData(
        "e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301",
        "e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301…"
    )]
    [InlineData("Bo Wimbledon-Whitworth", "Bo Wimbledon…")]
    [InlineData("Bo WWWWWWWWWWWWWWWWWW", "Bo WWWWW…")]
    public void A_name_too_long_for_its_place_ends_in_an_ellipsis_after_its_last_whole_letter(string name, string shown)
    {
        Show(Ui.Text().Literal(name).AsName().Size(110, 30).Ref(out Label label));
        Assert.Equal(shown, Assert.Single(label.Lines));
        // The cut affects only the lines drawn; the label still holds the full name.
        Assert.Equal(name, label.PlainText);
        // An uncut name may have any size, so it is compared with itself. A cut one must have
        // reached the floor first.
        Assert.Equal(shown == name ? label.DrawnSize : Label.SmallestSize, label.DrawnSize);
        Assert.Equal(label.InkBounds, label.InkBounds.Intersect(label.Rect().Bounds));
        Assert.Empty(Player.AuditTexts());
    }

    [Fact]
    public void The_audit_names_a_panel_past_the_screens_edge_and_a_picture_over_a_text_of_its_card()
    {
        Show(
            Ui.Panel().Size(200, 900).At(Anchor.Center).Ref(out UiRect tall),
            Ui.Panel(Ui.Stack(Ui.Text().Literal("Hidden"), Ui.Icon("star", 30).At(Anchor.Center)).Size(120, 40))
                .At(Anchor.TopLeft, 20, -20)
        );
        // Any fault that is not about the edge is mapped to "lies under", so this checks the
        // number and order of faults, and the last assertion checks the wording of the second.
        Assert.Equal(
            ["reaches past the screen's edge", "lies under"],
            Player
                .AuditTexts()
                .Select(fault => fault.Contains("reaches past") ? "reaches past the screen's edge" : "lies under")
        );
        tall.Owner.Active = false;
        Assert.Contains("lies under", Assert.Single(Player.AuditTexts()));
    }
}
