// Declares the namespaces that every project above this one imports.
namespace OrvexHelper
{
    public static class Namespaces;
}

namespace Zandrel
{
    public static class Namespaces;
}

namespace Furlong.Game
{
    public static class Namespaces;
}

namespace Furlong.Platform
{
    public static class Namespaces;
}
