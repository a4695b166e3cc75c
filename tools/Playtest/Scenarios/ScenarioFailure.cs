using System;

namespace Playtest.Scenarios;

/// <summary>Thrown by a check that did not hold; ends the scenario as failed.</summary>
public sealed class ScenarioFailure : Exception
{
    public ScenarioFailure(string message)
        : base(message) { }
}
