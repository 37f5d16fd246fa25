namespace VeskFramework;

/// <summary>Told a slider's or a scrollbar's name and its new value.</summary>
public delegate void FloatValueChangeAction(string name, float value);
