/*
 * Builds the plate transparent, for the cut-scene's "Plate" clip to fade and slide in, and fills
 * in its texts on start from the parameters of the running cut-scene.
 */
namespace Furlong.Content;

/// <summary>Names the horse or jockey that the running cut-scene presents.</summary>
internal sealed class NamePlate(Label news, Label name, UIHorseGrade grade) : Component
{
    public static SceneObject Build() =>
        Ui.Panel(
                Ui.Column(
                    4,
                    Ui.Text().Tint(Palette.BrassLight).Ref(out Label news),
                    Ui.Title().FontSize(42).Ref(out Label name),
                    Ui.Grade().Ref(out UIHorseGrade grade)
                )
            )
            .Pad((24, 16))
            .MinSize(320)
            .At(Anchor.BottomLeft, Ui.Margin, Ui.Margin)
            .With(new UiGroup { Alpha = 0, BlocksPointer = false }, new NamePlate(news, name, grade));

    protected override void OnStart()
    {
        var request = GameCutSceneHelper.getInstance()?.cutSceneParam;
        // The horse is looked up first, and the rider only if that finds nothing. The cast gives
        // both lookups a common type.
        var star =
            ItemHelper.instance.findSelectVehicleByUuid(request?.m_curHorseUuid)
            ?? (LocalRacer?)ItemHelper.instance.findSelectRiderByUuid(request?.m_curRiderUuid);
        // With no request or no match there is nothing to name, so the whole plate goes, not just
        // its text.
        if (star is null)
        {
            Owner.Active = false;
            return;
        }
        news.Text = star is LocalMyVehicle ? StringHelper.get("cut_new_horse") : StringHelper.get("cut_new_jockey");
        name.Text = star.name;
        grade.initialize(star.grade);
    }
}
