namespace Game.Core;

/// <summary>Set-up and clean-up around each use of a pooled object.</summary>
public interface IInitable
{
    void Init();

    void DeInit();
}
