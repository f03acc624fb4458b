namespace VexSystem;

/// <summary>A call on a listener that may change a value for the listeners after it and for the raiser.</summary>
public delegate void RefAction<in TListener, TValue>(TListener listener, ref TValue value);

/// <summary>A <see cref="RefAction{TListener, TValue}"/> that is also handed the event's other arguments.</summary>
public delegate void RefAction<in TListener, in TState, TValue>(TListener listener, TState state, ref TValue value);
