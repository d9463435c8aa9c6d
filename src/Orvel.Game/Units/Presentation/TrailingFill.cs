namespace Orvel.Game.Units;

/// <summary>The pale part of a bar, which shows what was just lost and then catches up.</summary>
internal sealed class TrailingFill(Renderer bar, Renderer trail, float delay)
{
    private float _value;
    private float _trailValue;
    private float _timer;

    /// <summary>Sets the bar and its trail at once.</summary>
    public void Reset(float value)
    {
        _value = value;
        _timer = 0;
        bar.SetFloat(ShaderNames.Fill, value);
        SetTrail(value);
    }

    public void Set(float value)
    {
        _value = value;
        bar.SetFloat(ShaderNames.Fill, value);
        if (value == 1)
            SetTrail(value);
    }

    public void Update(float deltaTime)
    {
        if (_value == 1)
            return;

        _timer = _trailValue == _value ? 0 : _timer + deltaTime;
        if (_trailValue != _value && _timer >= delay)
            SetTrail(Scalar.MoveTowards(_trailValue, _value, deltaTime));
    }

    private void SetTrail(float value)
    {
        _trailValue = value;
        trail.SetFloat(ShaderNames.Fill, value);
    }
}
