namespace Furlong.Game;

/// <summary>Writes what equipment or a jockey does for a horse, one effect to a line. Spare lines are hidden.</summary>
public static class BuffLines
{
    const int Percent = 100;

    public static void showEffects(IReadOnlyList<Label> lines, int itemId) =>
        show(
            lines,
            GameTableHelper
                .instance.effects.findRowsListByItemId(itemId)
                .ConvertAll(row => describe((eBuff)row.effectType, $"{row.statValue}"))
        );

    /// <param name="colors">The colour of all the lines of a jockey with one skill, with two, and so on.</param>
    public static void showSkills(IReadOnlyList<Label> lines, IReadOnlyList<Color> colors, LocalMyRider jockey)
    {
        var skills = jockey.stat.skill;
        show(lines, skills.ConvertAll(describe));
        if (skills.Count == 0 || colors.Count == 0)
            return;
        foreach (var line in lines)
            line.Color = colors[Math.Min(skills.Count, colors.Count) - 1];
    }

    static string describe(RiderBuff skill) =>
        describe(skill.buffType, $"{skill.buffValue * (skill.buffType == eBuff.StatusGold ? Percent : 1):F2}");

    static string describe(eBuff kind, string amount) =>
        StringHelper.get(GameTableHelper.instance.buffs.getRow((int)kind)?.nameId ?? 0, amount);

    static void show(IReadOnlyList<Label> lines, List<string> texts)
    {
        for (int i = 0; i < lines.Count; i++)
        {
            lines[i].Owner.Active = i < texts.Count;
            if (i < texts.Count)
                lines[i].Text = texts[i];
        }
    }
}
