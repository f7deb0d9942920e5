using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// One number wheel of the suitcase's locks ("num1" .. "num4" on the left lock, "num5" .. "num8" on
/// the right). Every touch turns it one digit on; the wheels start at 0 on every visit.
/// </summary>
[ScriptInfo("Touch script of a lock wheel \"num1\" .. \"num8\" in Scane4.")]
public sealed class Number1 : GameScript
{
    /// <summary>The digit the wheel shows, 0..9.</summary>
    public int num;

    public const string DigitFolder = "num/num";

    /// <summary>The code digit of each wheel: the left lock 9 0 1 5, the right lock 1 3 1 5.</summary>
    public static readonly IReadOnlyDictionary<string, int> Code = new Dictionary<string, int>
    {
        ["num1"] = 9, ["num2"] = 0, ["num3"] = 1, ["num4"] = 5,
        ["num5"] = 1, ["num6"] = 3, ["num7"] = 1, ["num8"] = 5,
    };

    protected override void Touched()
    {
        num = (num + 1) % 10;
        PlaySound("pushLock");
        numCount();
        Owner.Get<Animator>()?.Play("turn");
    }

    /// <summary>Shows the wheel's digit and tells the room whether it is the code digit.</summary>
    public void numCount()
    {
        bool right = Code.TryGetValue(Owner.Name, out int digit) && num == digit;
        switch (Owner.Name)
        {
            case "num1": ButWell.num1Gues = right; break;
            case "num2": ButWell.num2Gues = right; break;
            case "num3": ButWell.num3Gues = right; break;
            case "num4": ButWell.num4Gues = right; break;
            case "num5": ButWell.num5Gues = right; break;
            case "num6": ButWell.num6Gues = right; break;
            case "num7": ButWell.num7Gues = right; break;
            case "num8": ButWell.num8Gues = right; break;
        }
        Send("Script", "checkCode");
        if (Owner.Get<UiImage>() is { } image)
        {
            image.Shown = true;
            image.Sprite = DigitFolder + num;
        }
    }
}
