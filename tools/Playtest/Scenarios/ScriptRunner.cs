using System.Collections;
using System.Collections.Generic;

namespace Playtest.Scenarios;

/// <summary>Steps a scenario's script one frame at a time; a yielded routine runs inside it.</summary>
internal sealed class ScriptRunner
{
    private readonly Stack<IEnumerator> _stack = new();

    public ScriptRunner(IEnumerator script) => _stack.Push(script);

    public bool Done => _stack.Count == 0;

    /// <summary>Runs until the script's next frame boundary; returns false once it has ended.</summary>
    public bool Step()
    {
        while (_stack.Count > 0)
        {
            IEnumerator top = _stack.Peek();
            if (!top.MoveNext())
            {
                _stack.Pop();
                continue;
            }
            if (top.Current is IEnumerator nested)
            {
                _stack.Push(nested);
                continue;
            }
            return true;
        }
        return false;
    }
}
