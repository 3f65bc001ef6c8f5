/*
 * Tweens the background images and lights to the colours of a BGSettings over changeTime seconds,
 * starting with the defaults on creation. For another speed, call SetChangeTime, switch the
 * settings, then call ResetChangeTime.
 */
namespace Orvex.Client;

/// <summary>The background behind every menu, which glides from one set of colours to the next.</summary>
public sealed class MainBGBehaviour : Behaviour
{
    public required BGSettings DefaultSettings;
    public float changeTime;
    public required Image MainBGImage;
    public required Image LogoTextureImage;
    public required Image Light1Image;
    public required Image Light2Image;
    public required Image Light3Image;

    private float changeTimeTemp;

    public static MainBGBehaviour Instance { get; private set; } = null!;

    public void SwitchSetting(BGSettings settings)
    {
        SwitchLight(Light1Image, settings.BGLight1);
        SwitchLight(Light2Image, settings.BGLight2);
        SwitchLight(Light3Image, settings.BGLight3);
        DoImageColor(MainBGImage, settings.BGMainColor);
        DoImageColor(LogoTextureImage, settings.LogoTextureColor);
    }

    public void ResetToDefault() => SwitchSetting(DefaultSettings);

    /// <summary>
    /// Remembers just one earlier value, so a second call before the reset would lose the usual
    /// time. Tweens receive the time when they are made, so it can be reset straight after a
    /// switch.
    /// </summary>
    public void SetChangeTime(float value) => (changeTimeTemp, changeTime) = (changeTime, value);

    public void ResetChangeTime() => changeTime = changeTimeTemp;

    public void DoScale(UiRect rect, Vector3 scale)
    {
        if (scale != Vector3.Zero)
        {
            Tweens.Kill(rect.Object);
            rect.TweenScale(scale, changeTime);
        }
    }

    public void DoImageColor(Image image, Color color)
    {
        // Stops the tween of an earlier switch, which would otherwise go on pulling the image
        // towards its old colour.
        Tweens.Kill(image);
        image.TweenColor(color, changeTime);
    }

    protected override void OnCreated()
    {
        Instance = this;
        ResetToDefault();
    }

    private void SwitchLight(Image light, BGLightSettings settings)
    {
        DoScale(light.Rect, settings.scale);
        DoImageColor(light, settings.color);
    }
}
