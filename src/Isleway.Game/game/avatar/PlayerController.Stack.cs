using Kx.Game;
using KxFramework.Core;

/// <summary>The carried stack: collecting, spending from either end and laying the stack out.</summary>
public partial class PlayerController
{
    /// <summary>Units stack this far apart.</summary>
    public const float UnitHeight = 0.15f;

    /// <summary>Every other unit sits this far forward, so the stack reads as a pile.</summary>
    private const float UnitStagger = 0.1f;

    /// <summary>The character's own height above its stack.</summary>
    private const float RoleHeight = 4f;

    private const float ShakeLimit = 0.21f;
    private const float ShakeTime = 0.2f;
    private const float ShakeDegrees = 2f;
    private const int ShakeVibrato = 3;
    private const float ShakeRandomness = 90f;

    /// <summary>Where unit <paramref name="i"/> of the stack sits under the container (0 is the bottom).</summary>
    public static Vector3 StackPosition(int i) => new(0f, UnitHeight * i, i % 2 == 0 ? UnitStagger : 0f);

    /// <summary>A short rotation shake and a hop of the character, at most once per 0.21 s of real time.</summary>
    public void Shake(int _axis, int _dir)
    {
        float now = Time.realtimeSinceStartup;
        if (now - ShakeDelay < ShakeLimit)
        {
            return;
        }

        ShakeDelay = now;
        PlayRoleHop();
        if (_axis == 0)
        {
            transform.DOShakeRotation(ShakeTime, new Vector3(0f, 0f, ShakeDegrees * _dir), ShakeVibrato, ShakeRandomness, true);
        }
        else if (_axis == 1)
        {
            transform.DOShakeRotation(ShakeTime, new Vector3(ShakeDegrees * _dir, 0f, 0f), ShakeVibrato, ShakeRandomness, true);
        }
    }

    /// <summary>The tile's block joins the top of the stack: a money tip, the collect sound and a pulse.</summary>
    public void CollectUnit(Map_Unit _unit)
    {
        unitCount++;
        _unit.transform.SetParent(unitContainer, true);
        collectList.Add(_unit);
        GameUIController.CreateMoneyAdd(GameUIController.MoneyTip, 1);
        QuilSoundPlay.PlayWithPitch(SoundPack.Unit_Collect, _unit.pitch);
        VibrationController.instance?.Impact(HapticTypes.LightImpact);
        Resize();
    }

    /// <summary>
    /// Takes a unit out of the stack; with <paramref name="_isAnimation"/> it gives the spending
    /// feedback and the money look. The caller places the unit afterwards.
    /// </summary>
    public void UseUnit(Map_Unit _unit, bool _isAnimation)
    {
        if (!collectList.Remove(_unit))
        {
            Debug.LogError("PlayerController.UseUnit: '" + _unit.name + "' is not in the stack; nothing is spent.");
            return;
        }

        unitCount--;
        Resize();
        if (_isAnimation)
        {
            VibrationController.instance?.Impact(HapticTypes.LightImpact);
            GameUIController.CreateMoneyAdd(GameUIController.MoneyTip, -1);
            _unit.ChangeMoneyMat(moneyMat);
        }
    }

    /// <summary>Spends the bottom unit; nothing when the stack is empty.</summary>
    public Map_Unit? UseUnit(bool _isAnimation)
    {
        if (unitCount <= 0 || collectList.Count == 0)
        {
            return null;
        }

        var unit = collectList[0];
        UseUnit(unit, _isAnimation);
        return unit;
    }

    /// <summary>Lays the stack out with the character on top; an empty stack leaves everything where it is.</summary>
    public void Resize()
    {
        int count = collectList.Count;
        if (count == 0)
        {
            return;
        }

        for (int i = 0; i < count; i++)
        {
            collectList[i].transform.localPosition = StackPosition(i);
        }

        if (roleBody is not null)
        {
            roleBody.localPosition = StackPosition(count - 1);
        }

        playerHeight = (count * UnitHeight) + RoleHeight;
        if (isTweenDropDown && unitContainer is not null)
        {
            unitContainer.localPosition += new Vector3(0f, UnitHeight, 0f);
            isResize = true;
        }
    }
}
