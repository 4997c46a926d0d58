namespace Furlong.Game;

/// <summary>The name and grade of a horse or jockey.</summary>
public class UIRacerName : Component
{
    public required Label m_txtName;
    public UIHorseGrade? m_grade;

    /// <summary>What the Item table calls this kind of racer, such as a jockey's standing.</summary>
    public Label? m_txtKind;

    public void show(LocalRacer? racer)
    {
        if (racer == null)
            return;
        m_txtName.Text = racer.name;
        m_grade?.initialize(racer.grade);
        if (GameTableHelper.instance.items.getRow(racer.id) is { } row)
            m_txtKind?.Text = StringHelper.get(row.nameId);
    }
}
