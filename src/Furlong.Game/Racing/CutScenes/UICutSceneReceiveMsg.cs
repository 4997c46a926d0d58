namespace Furlong.Game;

/// <summary>Lets a cut-scene's cues direct the jockey that it is on.</summary>
public class UICutSceneReceiveMsg : Component
{
    public void SetAnimation(string state) => Owner.Get<RiderController>()?.Anim?.CrossFade(state, 0.1f);
}
