namespace Orvex.Client;

/// <summary>The hooks of one state of a <see cref="StateMachine{T}"/>; a state implements those it needs.</summary>
public interface IState
{
    void OnEnter()
    {
    }

    void OnUpdate()
    {
    }

    void OnLeave()
    {
    }

    void ThreadEnter()
    {
    }

    void ThreadUpdate()
    {
    }

    void ThreadLeave()
    {
    }
}
