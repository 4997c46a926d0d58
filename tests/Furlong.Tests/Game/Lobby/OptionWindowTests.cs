/*
 * Checks that the options window applies each setting at once and keeps it over a relaunch, and
 * that signing in by hand decides whether later launches sign in by themselves. Each test makes
 * and disposes its own player, changes things by clicking, and relaunches so that the state must
 * come from what was stored.
 */
namespace Furlong.Tests;

public sealed class OptionWindowTests
{
    [Fact]
    public void Every_option_takes_effect_at_once_and_is_shown_again_after_a_relaunch()
    {
        using var player = Player.NewGame();
        player.Click("settings");
        // Each control is clicked once, so a switch ends opposite to how it began. The slider
        // takes its value from where the click lands, expected within 0.05 of one half.
        foreach (
            string control in new[]
            {
                "MusicSwitch",
                "EffectsSwitch",
                "VibrationSwitch",
                "Low",
                "option_steer_pointer",
                "Slider",
            }
        )
            player.Click(control);
        AssertChanged();
        player.Relaunch();
        player.Click("settings");
        player.WaitSeconds(0.5);
        AssertChanged();

        // Compares the running game with the window's own controls, so a setting that works but is
        // drawn wrongly fails too. It finds the window again on each call, because the relaunch
        // replaces the first one.
        static void AssertChanged()
        {
            var window = Assert.Single(Stage.FindAll<UIOptionWindow>());
            Assert.True(
                SoundHelper.instance.isPauseBgm
                    && SoundHelper.instance.isPauseSfx
                    && !OptionHelper.instance.isVibrationOn
            );
            Assert.Equal([false, false, false], Stage.FindAll<UIToggleButton>().Select(toggle => toggle.isOn));
            Assert.Equal(
                (RenderQuality.Low, (int)eGraphicQuality.Low),
                (RenderWorld.Current.Quality, window.m_graphicQualityTab?.selectTabItemId)
            );
            Assert.Equal((false, true), (window.mobileTouchSteer?.IsOn, window.mobileTiltSteer?.IsOn));
            Assert.Equal(0.5, AudioMixer.Current.Volume, 0.05);
            Assert.Equal(AudioMixer.Current.Volume, window.masterVolume?.Value);
        }
    }

    [Fact]
    public void Sign_in_is_automatic_only_between_signing_in_and_out_by_hand()
    {
        using var player = Player.NewGame();
        Assert.False(SocialHelper.instance.isSignedIn);
        player.Click("settings");
        player.SignInFromOptions();
        player.Relaunch();
        Assert.True(SocialHelper.instance.isSignedIn);

        player.Click("settings");
        player.Click("Sign out");
        player.Click("OK");
        player.WaitSeconds(0.5);
        Assert.False(player.CanClick("Backup"));
        // Signing in once more makes the last relaunch follow directly on a sign-out, which must
        // cancel the automatic sign-in shown above.
        player.SignInFromOptions();
        player.Click("Sign out");
        player.Click("OK");
        player.Relaunch();
        Assert.False(SocialHelper.instance.isLoggedInGpgsGameCenter());
    }
}
