using System.Diagnostics.CodeAnalysis;

namespace Quellmarch.Engine;

/// <summary>The one test for a missing object.</summary>
public static class EntityExtensions
{
    extension([NotNullWhen(true)] Entity? entity)
    {
        /// <summary>False for null and for what has been destroyed.</summary>
        public bool Exists => entity is { IsDestroyed: false };
    }
}
