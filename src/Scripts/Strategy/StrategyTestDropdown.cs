using System.Reflection;

namespace Brelvanto;

/// <summary>A developer control: its dropdown edits the static integer property "TestVal" of a strategy class.</summary>
public sealed class StrategyTestDropdown : Component
{
    /// <summary>The full name of the strategy class.</summary>
    public string strategyClass = "";

    /// <summary>The full name of an enumeration that labels the options; empty keeps the dropdown's own.</summary>
    public string strategyType = "";

    private Type? strategyClassType;
    private Dropdown? dropdown;

    private PropertyInfo TestValue => strategyClassType?.GetProperty("TestVal", BindingFlags.Public | BindingFlags.Static)
        ?? throw new MissingMemberException(strategyClass, "TestVal");

    protected override void OnStart()
    {
        dropdown = Get<Dropdown>();
        if (dropdown is null || strategyClass.Length == 0)
            return;
        strategyClassType = Type.GetType(strategyClass);
        var value = (int)TestValue.GetValue(null)!;
        if (strategyType.Length > 0)
        {
            if (Type.GetType(strategyType) is not { IsEnum: true } labels)
                throw new ArgumentException("Type must be enum");
            dropdown.Options.Clear();
            dropdown.Options.AddRange(labels.GetFields(BindingFlags.Public | BindingFlags.Static).Select(label => label.Name));
        }

        dropdown.Value = value;
        dropdown.Changed += index => TestValue.SetValue(null, index);
    }
}
