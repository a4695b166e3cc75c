namespace Playtest.Bench;

/// <summary>One measured figure beside its budget (none for a figure that only informs). Lower is better unless stated.</summary>
public sealed record Figure(string Name, double Value, double Budget, string Unit, bool HigherIsBetter = false)
{
    public static Figure Info(string name, double value, string unit) => new(name, value, double.NaN, unit);

    public bool HasBudget => !double.IsNaN(Budget);

    public bool WithinBudget => !HasBudget || (HigherIsBetter ? Value >= Budget : Value <= Budget);

    public override string ToString()
    {
        string verdict =
            !HasBudget ? "    "
            : WithinBudget ? "ok  "
            : "OVER";
        string budget = HasBudget ? $"budget {(HigherIsBetter ? ">=" : "<=")} {Budget:0.###} {Unit}" : "";
        return $"{verdict}  {Name, -58} {Value, 10:0.###} {Unit, -8} {budget}";
    }
}
