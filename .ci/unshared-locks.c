/* A share whose locks are granted on each machine but reach no other: every flock, fcntl lock and lockf succeeds, and
   locks nothing, so that each copy believes that it holds the folder alone. Loaded with LD_PRELOAD; it answers dlsym too,
   for a runtime that finds these calls by name. */
#define _GNU_SOURCE
#include <dlfcn.h>
#include <fcntl.h>
#include <stdarg.h>
#include <string.h>
#include <sys/file.h>
#include <unistd.h>

int flock(int fd, int operation) { (void)fd; (void)operation; return 0; }

/* A lock asked for is granted; one asked about is free. */
static int granted(int command, void *argument) {
  if (command == F_GETLK
#ifdef F_OFD_GETLK
      || command == F_OFD_GETLK
#endif
  )
    ((struct flock *)argument)->l_type = F_UNLCK;
  return 0;
}

static int is_lock(int command) {
  return command == F_SETLK || command == F_SETLKW || command == F_GETLK
#ifdef F_OFD_SETLK
    || command == F_OFD_SETLK || command == F_OFD_SETLKW || command == F_OFD_GETLK
#endif
    ;
}

static int real_fcntl(int fd, int command, void *argument) {
  int (*real)(int, int, ...) = (int (*)(int, int, ...))dlvsym(RTLD_NEXT, "fcntl64", "GLIBC_2.28");
  if (!real)
    real = (int (*)(int, int, ...))dlsym(RTLD_NEXT, "fcntl");
  return real(fd, command, argument);
}

int fcntl(int fd, int command, ...) {
  va_list list;
  va_start(list, command);
  void *argument = va_arg(list, void *);
  va_end(list);
  return is_lock(command) ? granted(command, argument) : real_fcntl(fd, command, argument);
}

int fcntl64(int fd, int command, ...) {
  va_list list;
  va_start(list, command);
  void *argument = va_arg(list, void *);
  va_end(list);
  return is_lock(command) ? granted(command, argument) : real_fcntl(fd, command, argument);
}

int lockf(int fd, int command, off_t length) { (void)fd; (void)command; (void)length; return 0; }

int lockf64(int fd, int command, off_t length) { return lockf(fd, command, length); }

#include "lock-calls.h"
