/*
 * Declares the handler shapes that the state machines store and run on transitions.
 */
namespace OrvexHelper;

public delegate void Callback();

public delegate void CallbackObject(object? obj);

public delegate bool CallbackObjectBool(object? obj);

public delegate R CallbackObjectR<out R>(object? obj);
