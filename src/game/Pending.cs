// PENDING: delete once each of these namespaces has a type.
namespace Pebblemarch.Core { internal class Pending; }
namespace Pebblemarch.Board { internal class Pending; }
namespace Pebblemarch.Lobby { internal class Pending; }
namespace Quorvane.Library.Vesk { internal class Pending; }
