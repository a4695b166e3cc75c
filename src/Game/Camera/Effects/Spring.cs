namespace Game.Camera.Effects;

/// <summary>A damped spring on one displacement, stepped by the frame time.</summary>
public sealed class Spring
{
    public float mass;
    public float distance;
    public float springConstant;
    public float damping;
    public float acceleration;
    public float velocity;
    public float springForce;

    public void Setup(float mass, float distance, float springConstant, float damping)
    {
        this.mass = mass;
        this.distance = distance;
        this.springConstant = springConstant;
        this.damping = damping;
        velocity = 0f;
    }

    public void AddForce(float f) => velocity += f;

    /// <summary>The displacement after dt; a spring without mass cannot move, so it gives none.</summary>
    public float Calculate(float dt)
    {
        if (mass <= 0f)
            return 0f;
        springForce = -springConstant * distance - velocity * damping;
        acceleration = springForce / mass;
        velocity += acceleration * dt;
        distance += velocity * dt;
        return distance;
    }
}
