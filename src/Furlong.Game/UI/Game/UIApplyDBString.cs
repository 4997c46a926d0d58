namespace Furlong.Game;

/// <summary>Puts the text of a code into the label on its object. An unknown code leaves the label as it is.</summary>
public class UIApplyDBString : Component
{
    public string m_code = "";

    protected override void OnCreate()
    {
        Logx.assert(m_code.Length > 0, "string idx is zero");
        if (Owner.Get<Label>() is not { } label)
            Logx.error("text is null, name {0}", Owner.Name);
        else if (m_code.Length == 0 || GameTableHelper.instance.existString(m_code))
            label.Text = StringHelper.get(m_code);
        else
            Logx.error(
                "Wrong code / Parenets.parentsName : {0}, ParenetsName : {1}, name : {2}, code : {3}",
                Owner.Parent?.Parent?.Name,
                Owner.Parent?.Name,
                Owner.Name,
                m_code
            );
    }
}
