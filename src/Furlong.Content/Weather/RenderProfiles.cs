/*
 * Builds the settings for each weather's look: sky, main light, three ambient colours, fog, colour
 * grading and changes to surfaces. All gathers the private builders into one list, which
 * WeatherRig.Profiles hands to the profile helper of the first scene. The builders share no state
 * and read nothing from each other, so a value that one leaves out stays at the default of its
 * settings type and is not carried over from another weather. Night and Violet call the same
 * CourseLighting members for swapped materials and night objects, so a change to those reaches
 * both looks.
 */
using static Furlong.Engine.Color;

namespace Furlong.Content;

/// <summary>The seven looks, in the order of <see cref="eWeatherStatus"/>.</summary>
public static class RenderProfiles
{
    /// <summary>
    /// The place in this list matters as much as the content: a new look has to stand where its
    /// status stands in the enum, and its lightMap has to name that same status. Morning shows why
    /// the method names are no guide, since it carries Clear2 and comes last, far from Clear. Each
    /// call runs the builders again and returns new profile objects, so a change made to a profile
    /// from one call does not show in the list from another.
    /// </summary>
    public static List<RenderSettingInfo> All() => [Clear(), Rain(), Sunset(), Snow(), Night(), Violet(), Morning()];

    /// <summary>A summer afternoon. The lobby shares it, so it leaves the sun where the scene put it.</summary>
    private static RenderSettingInfo Clear() =>
        new()
        {
            lightMap = eWeatherStatus.Clear,
            sky = new Sky(),
            lightColor = Hex(0xFFF1D8),
            intensity = 1.15f,
            ambientSkyColor = Hex(0x93A8C8),
            ambientEquatorColor = Hex(0xA3A6A8),
            ambientGroundColor = Hex(0x807C62),
            fogOn = true,
            fogColor = Hex(0xC9E0F2),
            fogDistance = 4200,
            fogProfile = new FogProfile(Density: 0.12f, Distance: 700, Height: 60),
            profile = new PostProfile
            {
                Contrast = 1.08f,
                Saturation = 0.97f,
                Tint = Hex(0xFFFCF5),
                Vignette = 0.2f,
            },
        };

    /// <summary>
    /// Light comes mainly from the sky here: the intensity of 0.42 is the lowest of the seven,
    /// while the sky's ambient colour is the brightest. SunSize 0 leaves only a faint glow behind
    /// the cloud. The fog colour stays within ten steps of the horizon in each channel (9D against
    /// 93, AA against A1, B5 against AC), so that distant land fades into the sky without a visible
    /// edge; change the two together. The wet look needs both wetness and the swapped materials.
    /// </summary>
    private static RenderSettingInfo Rain() =>
        new()
        {
            lightMap = eWeatherStatus.Rain,
            sky = new Sky
            {
                Zenith = Hex(0x4C5866),
                Middle = Hex(0x697786),
                Horizon = Hex(0x93A1AC),
                SunSize = 0,
                SunGlow = 0.08f,
                CloudCover = 0.8f,
                CloudColor = Hex(0x8793A0),
                CloudShade = Hex(0x4A5563),
            },
            lightAngles = new Vector2(62, 30),
            lightColor = Hex(0xDCE6F0),
            intensity = 0.42f,
            ambientSkyColor = Hex(0xC8D2DE),
            ambientEquatorColor = Hex(0xAEB6BE),
            ambientGroundColor = Hex(0x69726F),
            fogOn = true,
            fogColor = Hex(0x9DAAB5),
            fogDistance = 1500,
            fogProfile = new FogProfile(Density: 0.22f, Distance: 220, Height: 45),
            wetness = 1,
            switchMats = CourseLighting.RainSwaps(),
            profile = new PostProfile
            {
                Contrast = 1.08f,
                Saturation = 0.88f,
                Tint = Hex(0xF2F9FF),
                Vignette = 0.22f,
            },
        };

    /// <summary>
    /// The light angles begin with 13, the smallest among the profiles that set them, and the
    /// intensity of 2.7 is the highest of the seven. The two belong together: level ground under a
    /// light 13 degrees up catches only about 0.22 of it, so 2.7 comes to roughly 0.6 there, while
    /// surfaces that face the sun get it in full. Raising the angle without lowering the intensity
    /// would therefore make the ground much brighter. Lift adds a little more red and blue than
    /// green, which turns the darkest tones purple.
    /// </summary>
    private static RenderSettingInfo Sunset() =>
        new()
        {
            lightMap = eWeatherStatus.Sunset,
            sky = new Sky
            {
                Zenith = Hex(0x46598F),
                Middle = Hex(0xE8906A),
                Horizon = Hex(0xFFC670),
                SunColor = Hex(0xFFE2A0),
                SunSize = 1.7f,
                SunGlow = 0.95f,
                CloudCover = 0.38f,
                CloudColor = Hex(0xFFBC84),
                CloudShade = Hex(0x9C6478),
            },
            lightAngles = new Vector2(13, 225),
            lightColor = Hex(0xFFBA70),
            intensity = 2.7f,
            ambientSkyColor = Hex(0xAE9C9C),
            ambientEquatorColor = Hex(0xC09C88),
            ambientGroundColor = Hex(0x7A5E4A),
            fogOn = true,
            fogColor = Hex(0xF4B478),
            fogDistance = 3600,
            fogProfile = new FogProfile(Density: 0.2f, Distance: 500, Height: 50),
            profile = new PostProfile
            {
                Contrast = 1.06f,
                Tint = Hex(0xFFF6EA),
                Lift = Hex(0x0C0410),
                Vignette = 0.2f,
            },
        };

    /// <summary>
    /// The ambient colour from the ground is the brightest of the seven and close to that of the
    /// sky (A8B0BE against B6C3DA), because snow throws light back up and undersides would
    /// otherwise look too dark. It has to go with snowCover and the snow materials, or bare ground
    /// would seem to glow. As in Rain, SunSize 0 hides the disc, but a stronger glow of 0.3
    /// remains. The fog is within three steps of the horizon colour in each channel, which hides
    /// the line between land and sky.
    /// </summary>
    private static RenderSettingInfo Snow() =>
        new()
        {
            lightMap = eWeatherStatus.Snow,
            sky = new Sky
            {
                Zenith = Hex(0x8C9DB8),
                Middle = Hex(0xAAB8CC),
                Horizon = Hex(0xD5DDE8),
                SunSize = 0,
                SunGlow = 0.3f,
                CloudCover = 0.7f,
                CloudColor = Hex(0xD0D8E4),
                CloudShade = Hex(0x9CA9BE),
            },
            lightAngles = new Vector2(34, 60),
            lightColor = Hex(0xFFF6EC),
            intensity = 0.7f,
            ambientSkyColor = Hex(0xB6C3DA),
            ambientEquatorColor = Hex(0xA9B3C4),
            ambientGroundColor = Hex(0xA8B0BE),
            fogOn = true,
            fogColor = Hex(0xD2DAE6),
            fogDistance = 1800,
            fogProfile = new FogProfile(Density: 0.15f, Distance: 260, Height: 40),
            snowCover = 1,
            switchMats = CourseLighting.SnowSwaps(),
            profile = new PostProfile
            {
                Contrast = 1.08f,
                Saturation = 0.92f,
                Vignette = 0.2f,
            },
        };

    /// <summary>A low moon and bright side light pick out the horses and leave the level land dark.</summary>
    private static RenderSettingInfo Night() =>
        new()
        {
            lightMap = eWeatherStatus.Night,
            sky = new Sky
            {
                Zenith = Hex(0x040818),
                Middle = Hex(0x0B1636),
                Horizon = Hex(0x1E3058),
                SunColor = Hex(0xC4D0E8),
                SunSize = 1.3f,
                SunGlow = 0.2f,
                CloudCover = 0.28f,
                CloudColor = Hex(0x27365A),
                CloudShade = Hex(0x111B36),
                Stars = 1,
            },
            lightAngles = new Vector2(26, 150),
            lightColor = Hex(0xDCE6FF),
            intensity = 0.62f,
            ambientSkyColor = Hex(0x3C4A78),
            ambientEquatorColor = Hex(0x747E9C),
            ambientGroundColor = Hex(0x4E5A5A),
            fogOn = true,
            fogColor = Hex(0x16244A),
            fogDistance = 1900,
            fogProfile = new FogProfile(Density: 0.42f, Distance: 220, Height: 60),
            switchMats = CourseLighting.NightSwaps(),
            nightObjects = [CourseLighting.NightObject],
            profile = new PostProfile
            {
                Contrast = 1.05f,
                Lift = Hex(0x02040C),
                Vignette = 0.3f,
            },
        };

    /// <summary>Dusk, just after the lamps come on.</summary>
    private static RenderSettingInfo Violet() =>
        new()
        {
            lightMap = eWeatherStatus.Violet,
            sky = new Sky
            {
                Zenith = Hex(0x261A62),
                Middle = Hex(0x7446B0),
                Horizon = Hex(0xF08CC0),
                SunColor = Hex(0xFFD6EC),
                SunSize = 1.3f,
                SunGlow = 0.4f,
                CloudCover = 0.34f,
                CloudColor = Hex(0xE896D2),
                CloudShade = Hex(0x68449C),
                Stars = 0.6f,
            },
            lightAngles = new Vector2(21, 120),
            lightColor = Hex(0xFFD0E4),
            intensity = 0.8f,
            ambientSkyColor = Hex(0x9078C8),
            ambientEquatorColor = Hex(0x9878B4),
            ambientGroundColor = Hex(0x584870),
            fogOn = true,
            fogColor = Hex(0xB874BE),
            fogDistance = 3000,
            fogProfile = new FogProfile(Density: 0.25f, Distance: 450, Height: 40),
            switchMats = CourseLighting.NightSwaps(),
            nightObjects = [CourseLighting.NightObject],
            profile = new PostProfile
            {
                Contrast = 1.06f,
                Lift = Hex(0x100620),
                Vignette = 0.3f,
            },
        };

    /// <summary>The second clear weather: a cloudless early morning with mist on the ground.</summary>
    private static RenderSettingInfo Morning() =>
        new()
        {
            lightMap = eWeatherStatus.Clear2,
            sky = new Sky
            {
                Zenith = Hex(0x2FA0CE),
                Middle = Hex(0x8EDAE0),
                Horizon = Hex(0xFFF4CC),
                SunColor = Hex(0xFFFBE4),
                SunSize = 1.4f,
                SunGlow = 0.85f,
                CloudCover = 0,
            },
            lightAngles = new Vector2(24, 130),
            lightColor = Hex(0xFFF0BE),
            intensity = 1.6f,
            ambientSkyColor = Hex(0x96B8C4),
            ambientEquatorColor = Hex(0xA6B4AE),
            ambientGroundColor = Hex(0x84866A),
            fogOn = true,
            fogColor = Hex(0xF8F2D4),
            fogDistance = 5000,
            fogProfile = new FogProfile(Density: 0.6f, Distance: 260, Height: 24),
            profile = new PostProfile
            {
                Contrast = 1.05f,
                Saturation = 0.95f,
                Vignette = 0.14f,
            },
        };
}
