namespace Furlong.Game;

/// <summary>The name, grade and kind of a horse or jockey.</summary>
public class UIRacerName : Component
{
    public required Label m_txtName;
    public UIHorseGrade? m_grade;

    /// <summary>The name and the description of the racer's Item row.</summary>
    public Label? m_txtKind;
    public Label? m_txtDescription;

    public void show(LocalRacer? racer)
    {
        if (racer == null)
            return;
        m_txtName.Text = racer.name;
        m_grade?.initialize(racer.grade);
        if (GameTableHelper.instance.items.getRow(racer.id) is not { } row)
            return;
        m_txtKind?.Text = StringHelper.get(row.nameId);
        m_txtDescription?.Text = StringHelper.get(row.descriptionId);
    }
}
