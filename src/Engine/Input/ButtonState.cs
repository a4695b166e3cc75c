namespace Engine.Input;

/// <summary>
/// Held, went-down and went-up flags of a set of buttons. Frame flags last one frame; step flags last until a physics
/// step has seen them, so a short tap between two steps still reaches the step.
/// </summary>
internal sealed class ButtonState
{
    private readonly bool[] _held;
    private readonly bool[] _down;
    private readonly bool[] _up;
    private readonly bool[] _stepDown;
    private readonly bool[] _stepUp;
    private readonly bool[] _stepHeld;

    public ButtonState(int count)
    {
        _held = new bool[count];
        _down = new bool[count];
        _up = new bool[count];
        _stepDown = new bool[count];
        _stepUp = new bool[count];
        _stepHeld = new bool[count];
    }

    public void Advance(bool[] now)
    {
        for (int i = 0; i < _held.Length; i++)
        {
            bool was = _held[i],
                is_ = now[i];
            _down[i] = is_ && !was;
            _up[i] = !is_ && was;
            if (_down[i])
            {
                _stepDown[i] = true;
                _stepHeld[i] = true;
            }
            if (_up[i])
                _stepUp[i] = true;
            if (is_)
                _stepHeld[i] = true;
            _held[i] = is_;
        }
    }

    public void StepSeen()
    {
        for (int i = 0; i < _held.Length; i++)
        {
            _stepDown[i] = false;
            _stepUp[i] = false;
            _stepHeld[i] = _held[i];
        }
    }

    public void ReleaseAll()
    {
        for (int i = 0; i < _held.Length; i++)
        {
            if (_held[i])
            {
                _up[i] = true;
                _stepUp[i] = true;
            }
            _held[i] = false;
            _down[i] = false;
            _stepDown[i] = false;
            _stepHeld[i] = false;
        }
    }

    public bool Held(int i, bool inStep) => inStep ? _stepHeld[i] : _held[i];

    public bool Down(int i, bool inStep) => inStep ? _stepDown[i] : _down[i];

    public bool Up(int i, bool inStep) => inStep ? _stepUp[i] : _up[i];
}
