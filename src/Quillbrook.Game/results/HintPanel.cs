using Quillbrook.Engine.Objects;

namespace Quillbrook.Game.Results;

/// <summary>
/// The copy game's hint in the salon: each time it is shown it points to the tool of the chosen
/// look's style, or, for a look that is only cut or grown, says so; two seconds later it closes.
/// </summary>
public sealed class HintPanel : Behaviour
{
    /// <summary>How long the hint stays, in seconds.</summary>
    public const float ShowSeconds = 2f;

    /// <summary>The straightener's picture.</summary>
    public GameObject? Straight;
    /// <summary>The curling rod's picture.</summary>
    public GameObject? Curl;
    /// <summary>The rod dryer's picture.</summary>
    public GameObject? Dry;
    /// <summary>The brush's picture.</summary>
    public GameObject? Brush;
    /// <summary>The comb's picture.</summary>
    public GameObject? Comb;
    /// <summary>The glowing well the tool picture sits in; a look without a styling tool hides it.</summary>
    public GameObject? ShadeBtn2;
    /// <summary>The note shown instead of a tool for a look that is only cut or grown.</summary>
    public GameObject? LengthOnly;

    protected override void OnEnable()
    {
        var style = CopyModeObj.instance?.HairStyle ?? CopyLook.Untagged;
        // Only the chosen look's tool shows, whatever the hint showed before.
        foreach (var tool in (GameObject?[])[Straight, Curl, Dry, Brush, Comb]) tool?.SetActive(false);
        var pointed = style switch
        {
            "Rod" => Curl,
            "Brush" => Brush,
            "Straight" => Straight,
            "Dry" => Dry,
            "Comb" => Comb,
            _ => null,
        };
        pointed?.SetActive(true);
        ShadeBtn2?.SetActive(pointed != null);
        LengthOnly?.SetActive(pointed == null);
        Invoke(On_Close, ShowSeconds);
    }

    /// <summary>Puts the panel back at its own size and hides it.</summary>
    public void On_Close()
    {
        Transform.LocalScale = System.Numerics.Vector3.One;
        GameObject.SetActive(false);
    }
}
